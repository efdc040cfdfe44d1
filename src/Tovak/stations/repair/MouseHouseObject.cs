namespace Tovak;

/// <summary>The house of the two mouse brothers, who repair fences and doors.</summary>
public sealed class MouseHouseObject : RepairHouseObject
{
    protected override Trade Work { get; } = new(
        UnitIds.Mice,
        id => CraftIds.IsFence(id) || CraftIds.IsDoor(id),
        Places: [new(-0.25f, 0), new(0.3f, 0)],
        "tovak_sound_ingame_pet_mouse",
        "tovak_sound_ingame_pet_mouse_fix");
}
