namespace Tovak.Dev;

/// <summary>The pet home's incubator. Its window has no nest behind it, so eggs can be looked at there but not set.</summary>
public sealed class IncubatorObject : CraftObject
{
    public override void ShowUI() => PetHomeManager.Instance.PetIncubatorUI.Show();
}
