namespace Tovak;

/// <summary>The draft of a window for the turret forge, which opens the <see cref="LevelUpgradeUI"/> instead.</summary>
public sealed class TurretForgeUI : UIScale;
