namespace Tovak;

/// <summary>The dam of the beaver, who repairs turrets.</summary>
public sealed class BeaverHouseObject : RepairHouseObject
{
    protected override Trade Work { get; } = new(
        UnitIds.Beaver,
        CraftIds.IsTurret,
        Places: [new(0, -0.25f)],
        "tovak_sound_ingame_pet_beaver",
        "tovak_sound_ingame_pet_beaver_fix");
}
