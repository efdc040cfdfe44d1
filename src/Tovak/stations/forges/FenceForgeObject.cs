namespace Tovak;

/// <summary>The station at which the kinds of fence are upgraded.</summary>
public sealed class FenceForgeObject : CraftObject
{
    public override void ShowUI()
    {
        GUIManager.Instance.LevelUpgradeUI.SetFence();
        GUIManager.Instance.LevelUpgradeUI.Show();
    }
}
