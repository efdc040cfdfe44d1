namespace Tovak.Dev;

/// <summary>Runs the prototype of the pet home.</summary>
public sealed partial class PetHomeManager : Component
{
    public required PetIncubatorUI PetIncubatorUI;

    public static PetHomeManager Instance => Shared<PetHomeManager>.Required;

    protected override void OnCreate() => Shared<PetHomeManager>.Value = this;
}
