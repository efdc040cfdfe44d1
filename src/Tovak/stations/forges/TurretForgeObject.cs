namespace Tovak;

/// <summary>The station at which the kinds of turret are upgraded.</summary>
public sealed class TurretForgeObject : CraftObject
{
    public override void ShowUI()
    {
        GUIManager.Instance.LevelUpgradeUI.SetTurret();
        GUIManager.Instance.LevelUpgradeUI.Show();
    }
}
