namespace Tovak;

/// <summary>The draft of one upgrade window for every kind of structure. It does not pause the game.</summary>
public sealed class UpgradeUI : UIScale;
