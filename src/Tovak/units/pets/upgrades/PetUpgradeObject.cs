namespace Tovak;

/// <summary>The altar at which all pets are made stronger.</summary>
public sealed class PetUpgradeObject : CraftObject
{
    public override void ShowUI() => GUIManager.Instance.PetUpgradeUI.Show();
}
