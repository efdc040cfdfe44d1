/*
 * Builds three slots in a row, each with an item icon, a ghost icon for when it is empty, a count
 * and a wear bar. HudScreen makes two such rows, for the HUD and the bag, and gives
 * PlayerGUIManager the parts of both. Whoever switches a ghost on or off also sets the slot's
 * look, since Vacancy follows it each frame.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The weapon, the hat and the tool kit side by side, each with what is left of it.</summary>
public sealed class GearRow
{
    private readonly float emptyAlpha;

    public GearRow(float size, float emptyAlpha)
    {
        // Must come before the Piece calls, which read the field; otherwise empty slots would get
        // an alpha of 0.
        this.emptyAlpha = emptyAlpha;
        (Weapon, Hat, Toolkit) = (Piece("icon_type_weapon", size), Piece("icon_type_hat", size), Piece("icon_type_toolkit", size));
        Widget = Row(Weapon.Slot, Hat.Slot, Toolkit.Slot).Named("Gear").Spaced(14);
    }

    public LineLayout Widget { get; }

    public Parts Weapon { get; }

    public Parts Hat { get; }

    public Parts Toolkit { get; }

    private Parts Piece(string ghost, float size)
    {
        var slot = Slot(size, count: "--");
        var empty = Icon(ghost, size * 0.6f).Colored(Palette.SoftInk.WithAlpha(0.3f)).At(Anchor.Center, 0, 4).In(slot.Object);
        var wear = WearBar(size).In(slot.Object);
        slot.Count.At(Anchor.BottomRight, -11, 24).In(slot.Object);
        slot.Object.Add(new Vacancy { Slot = slot, Ghost = empty.Object, Alpha = emptyAlpha });
        return new Parts(slot.ToItemSlot(), slot.Icon.Object, empty.Object, wear);
    }

    public sealed record Parts(ItemSlot Slot, SceneObject Panel, SceneObject Empty, Image Wear);

    /// <summary>An empty slot draws back, and has no figure to show.</summary>
    private sealed class Vacancy : Component
    {
        public required SlotParts Slot { get; init; }

        public required SceneObject Ghost { get; init; }

        public required float Alpha { get; init; }

        /// <summary>
        /// With the HUD's 0.75 an empty slot's back fades to 0.75; with the bag's 1 only the count
        /// disappears.
        /// </summary>
        protected override void OnLateUpdate() => (Slot.Back.Alpha, Slot.Count.Alpha) = Ghost.IsActiveSelf ? (Alpha, 0) : (1, 1);
    }
}
