namespace Tovak;

/// <summary>The draft of the build menu's upgrade panel.</summary>
public sealed class UpgradeCraftUI : PausingUI;
