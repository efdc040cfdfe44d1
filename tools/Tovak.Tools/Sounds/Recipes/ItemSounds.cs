/*
 * Lists the clips for gathering, dropping and equipping items, each mixed from a few Foley noises.
 * A recipe usually starts with the blow or the touch and uses At to bring in debris or a second
 * contact later. Most of the dropped things share Bounce, which turns a single hit into a landing
 * that settles.
 */
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>Gathering things, dropping them and putting them on.</summary>
internal static class ItemSounds
{
    /// <summary>
    /// At and the gain bind tighter than the plus signs, so they touch only the noise that they
    /// follow; a group that has to move together needs brackets. In pick_tree_fall the bracketed
    /// thud, timber and rustle start at 0.5, just as the creak of 0.5 seconds ends, while the
    /// whoosh runs from 0.2 to 0.6 and covers the join. Where parts come in is set by hand, so a
    /// change to the length of one part may call for new offsets in the others.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        World("pick_wood_axe", Normal, () => Thud(0.14, 130) * 0.7 + Wood(340, 0.16) + Crunch(0.08, 2400) * 0.7),
        World("pick_wood_chop", Normal, () =>
            Thud(0.17, 105) * 0.7 + Wood(265, 0.2) + Crack(0.05, 2900) + Timber(0.12, 900).At(0.07) * 0.2),
        World("pick_stone_1", Normal, () =>
            Stone(1100) + Metal(1900, 0.2) * 0.5 + Thud(0.1, 150) * 0.5 + Rubble(0.18, 1900).At(0.04) * 0.3),
        World("pick_stone_2", Normal, () =>
            Stone(850) + Metal(2250, 0.16) * 0.5 + Thud(0.12, 130) * 0.5 + Rubble(0.22, 1500).At(0.05) * 0.3),
        World("pick_grass_1", Soft, () => Whoosh(0.1, 1800, 5000) * 0.6 + Rustle(0.18, 3600).At(0.04) + Crunch(0.04, 1400).At(0.06) * 0.7),
        World("pick_grass_2", Soft, () => Rustle(0.22, 2800) + Crunch(0.06, 1900).At(0.05) * 0.6 + Bubble(380, 0.05).At(0.1) * 0.5),
        World("pick_tree_fall", Normal + 2, () =>
            Crunch(0.15, 1600) * 0.7 + Creak(0.5, 380, 70, 45, 22) * 0.6 + Whoosh(0.4, 2600, 900).At(0.2) * 0.3
            + (Thud(0.45, 70) + Timber(0.3, 260) * 0.6 + Rustle(0.6, 3000) * 0.4).At(0.5)),
        World("pick_rock_break", Normal + 2, () => Thud(0.3, 85) + Crack(0.15, 1600) + Rubble(0.65, 800) * 0.9),
        World("pick_bush_break", Normal, () => Crunch(0.1, 1500) + Rustle(0.45, 3200) * 0.8 + Bubble(240, 0.1).At(0.03) * 0.6),
        World("pick_carcass", Normal, () => Thud(0.16, 100) * 0.7 + Splat(0.22, 280) + Timber(0.2, 750).At(0.1) * 0.4),

        World("drop_item_cash", Soft, () => Series(0.07, Glass(1976, 0.18), Glass(2637, 0.45)) + Scrap(0.14, 3100) * 0.4),
        World("drop_item_gem", Soft, () => Series(0.05, Glass(2093, 0.3), Glass(3136, 0.3) * 0.7, Glass(4186, 0.4) * 0.5).Room(0.6, 0.25)),
        World("drop_item_inventory", Soft, () => Bubble(520, 0.09) + Rustle(0.05, 1800) * 0.25 + Bubble(880, 0.07).At(0.05) * 0.6),
        World("drop_item_fabric", Soft - 3, () => Hiss(0.14, 0.8, 1100, 500).Decay(0.012) + Rustle(0.1, 2400) * 0.3),
        World("drop_item_fabric-food", Soft - 3, () => Bounce(Thud(0.08, 190) + Rustle(0.05, 1500) * 0.5)),
        World("drop_item_still", Soft - 3, () => Bounce(Metal(1250, 0.22))),
        World("drop_item_stone", Soft - 3, () => Bounce(Stone(950) + Thud(0.05, 200) * 0.4)),
        World("drop_item_wood", Soft - 3, () => Bounce(Wood(470, 0.1))),

        World("equip_broken", Normal, () => Crunch(0.07, 2200) + Wood(310) + Scrap(0.35, 1500).At(0.05) * 0.5
            + Tone(0.4, [1, 0.4, 0.2], 0, 520, 190).Decay(0.01).At(0.08) * 0.5),
        World("equip_hat_fabric", Soft, () => Whoosh(0.18, 900, 2200) + Rustle(0.15, 1700).At(0.08) * 0.6),
        World("equip_hat_fabric-leather", Soft, () =>
            Rustle(0.16, 1300) + Creak(0.14, 700, 110, 170).At(0.08) * 0.4 + Thud(0.08, 170).At(0.18) * 0.6),
        World("equip_hat_wood", Soft, () => Rustle(0.1, 1600) * 0.5 + Wood(300, 0.16).At(0.09)),
        World("equip_hat_wood-still", Soft, () =>
            Rustle(0.1, 1900) * 0.5 + (Wood(360) + Metal(610, 0.3) * 0.7).At(0.08) + Stone(2100).At(0.2) * 0.4),
        World("equip_weapon_wood", Soft, () => Whoosh(0.15, 400, 1300) + Series(0.06, Wood(400), Wood(520) * 0.5).At(0.12)),
        World("equip_weapon_still", Soft, () => Hiss(0.2, 6, 2800, 6000).Swell(0.7) + Metal(2100, 0.5).At(0.15) * 0.6),
        World("equip_weapon_guns", Soft, () => Metal(1300, 0.05) + Hiss(0.1, 3, 1600, 2800).Swell().At(0.03) * 0.4
            + (Metal(900, 0.08) + Thud(0.05, 220) * 0.6).At(0.16)),
    ];

    /// <summary>
    /// Plays the hit at 0, 0.09 and 0.15 seconds with gains of 1, 0.4 and 0.15, so both the gaps
    /// (0.09, then 0.06) and the strength shrink. A hit longer than a gap overlaps its own repeat:
    /// metal of 0.22 seconds still rings when both echoes start. The one Signal is used three
    /// times, so At and the operators must leave it unchanged.
    /// </summary>
    private static Signal Bounce(Signal hit) => hit + hit.At(0.09) * 0.4 + hit.At(0.15) * 0.15;
}
