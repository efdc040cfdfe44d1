namespace Tovak;

/// <summary>The tool workshop's window.</summary>
public sealed class ToolTableUI() : WorkshopUI([[ItemIds.BasicToolkit, ItemIds.SturdyToolkit, ItemIds.AdvancedToolkit]]);
