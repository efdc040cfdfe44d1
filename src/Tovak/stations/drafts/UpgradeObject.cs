namespace Tovak;

/// <summary>The stand that opens the <see cref="UpgradeUI"/>.</summary>
public sealed class UpgradeObject : CraftObject
{
    public override void ShowUI() => GUIManager.Instance.UpgradeUI?.Show();
}
