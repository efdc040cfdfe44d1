using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The weapon, the hat and the tool kit side by side, each with what is left of it.</summary>
public sealed class GearRow
{
    public GearRow(float size)
    {
        (Weapon, Hat, Toolkit) = (Piece("icon_type_weapon", size), Piece("icon_type_hat", size), Piece("icon_type_toolkit", size));
        Widget = Row(Weapon.Slot, Hat.Slot, Toolkit.Slot).Named("Gear").Spaced(14);
    }

    public LineLayout Widget { get; }

    public Parts Weapon { get; }

    public Parts Hat { get; }

    public Parts Toolkit { get; }

    private static Parts Piece(string ghost, float size)
    {
        var slot = Slot(size, count: "--");
        var empty = Icon(ghost, size * 0.6f).Colored(Palette.SoftInk.WithAlpha(0.3f)).At(Anchor.Center, 0, 4).In(slot.Object);
        var wear = WearBar(size).In(slot.Object);
        slot.Count.At(Anchor.BottomRight, -11, 24).In(slot.Object);
        return new Parts(slot.ToItemSlot(), slot.Icon.Object, empty.Object, wear);
    }

    public sealed record Parts(ItemSlot Slot, SceneObject Panel, SceneObject Empty, Image Wear);
}
