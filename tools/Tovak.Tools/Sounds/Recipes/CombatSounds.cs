/*
 * Makes the blows, shots, impacts and explosions of a fight by layering short noises, thuds and
 * rings. Melee hits and the hits of enemies go through Swing, which puts a breath of air before
 * the blow. Heavy gunfire and explosions are summed first and then go through Outdoors, so that
 * their layers share one echo. Pairs of clips with the same name and another number are the same
 * blow with other pitches and materials.
 */
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>Weapons, turrets and what their shots do. Turrets sit low in the mix, because a camp has many.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// Times inside a Swing count from the blow, which itself starts 0.04 seconds in, while the
    /// hiss before it lasts 0.06, so the two overlap by 0.02. The hiss rises from half of the given
    /// pitch to 1.5 times it: 450 to 1350 for hit_fist_1. The two rings of hit_pan, at 415 and 422,
    /// lie 7 apart and so beat about seven times a second. In explosion_big the second blast
    /// follows 0.09 seconds after the first and the rubble 0.2 after it, which spreads one bang
    /// into a long one.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        World("hit_fist_1", Normal, () => Swing(900, Thud(0.13, 135) + Crack(0.05, 1400) * 0.8)),
        World("hit_fist_2", Normal, () => Swing(1200, Thud(0.11, 165) + Crack(0.07, 1000) * 0.9)),
        World("hit_club_1", Normal, () => Swing(600, Thud(0.18, 105) + Wood(290, 0.15) + Crack(0.06, 1700) * 0.5)),
        World("hit_club_2", Normal, () => Swing(750, Thud(0.16, 120) + Wood(370, 0.13) + Crunch(0.05, 1300) * 0.6)),
        World("hit_blade_1", Normal, () => Swing(2200, Slice(5200) + Metal(2500, 0.25) * 0.3)),
        World("hit_blade_2", Normal, () => Swing(2800, Slice(4000) + Metal(2950, 0.2) * 0.3)),
        World("hit_metal_1", Normal, () => Swing(700, Thud(0.15, 115) + Metal(690, 0.25))),
        World("hit_metal_2", Normal, () => Swing(850, Thud(0.13, 130) + Metal(840, 0.2))),
        World("hit_pan", Normal, () => Swing(650, Thud(0.1, 150) * 0.6 + (Metal(415, 0.8) + Metal(422, 0.7) * 0.6))),

        World("shot_sling", Normal - 2, () =>
            Tone(0.12, [1, 0.5, 0.3], 0, 170, 330).Decay() + Crack(0.02, 2400) * 0.7 + Whoosh(0.16, 2400, 1100) * 0.5),
        World("shot_bow", Normal - 2, () => Pluck(0.2, 165) + Wood(520, 0.04) * 0.4 + Whoosh(0.2, 4200, 1700) * 0.5),
        World("shot_longbow", Normal - 2, () => Pluck(0.32, 104, 4500) + Thud(0.08, 140) * 0.5 + Hiss(0.3, 6, 4500, 1900).Swell(0.2) * 0.5),
        World("shot_pistol", Normal + 1, () => Outdoors(Blast(0.2, 7000, 160) + Crack(0.03, 3500) + Metal(2300, 0.05).At(0.11) * 0.15)),
        World("shot_rifle", Normal + 2, () =>
            Outdoors(Blast(0.36, 9000, 105) + Crack(0.06, 2600) + Metal(1500, 0.05).At(0.2, 0.27) * 0.15)),
        World("shot_rocket", Normal + 1, () => Blast(0.25, 2500, 80) + Hiss(0.7, 1.2, 600, 2200, 3000).Swell(0.15).Flutter(0.3, 40)),

        World("turret_stone", Soft, () => Wood(210) + Pluck(0.15, 82) * 0.7 + Whoosh(0.17, 500, 1200) * 0.6),
        World("turret_basalt", Soft, () => Stone(520) + Thud(0.14, 125) + Whoosh(0.15, 1600, 700) * 0.6),
        World("turret_mortar", Soft, () =>
            Sine(0.2, 110, 260).Decay(0.004) + Hiss(0.25, 5, 280, 520).Decay() + Blast(0.16, 1600, 90) * 0.5),
        World("turret_marble", Soft, () => Blast(0.17, 4200, 175) + Glass(1250, 0.14) * 0.4),
        World("turret_cannon", Soft, () => Outdoors(Blast(0.34, 3600, 95) + Stone(760) * 0.6)),
        World("turret_repeater", Soft, () => Blast(0.09, 6500, 220) + Metal(1750, 0.04).At(0.04) * 0.35),
        World("turret_howitzer", Soft, () => Outdoors(Blast(0.42, 2600, 68) + Metal(310, 0.16) * 0.5)),
        World("turret_iron", Soft, () => Blast(0.14, 8000, 135) + Metal(640, 0.13) * 0.6),
        World("turret_rail", Soft, () => Outdoors(Blast(0.25, 9000, 85) + Saw(0.24, 2600, 500, 170).LowPass(5000).Decay() * 0.8)),

        World("impact_stone", Soft, () => Stone(680) + Thud(0.09, 160) * 0.8),
        World("impact_arrow", Soft, () => Thud(0.07, 200) + Crack(0.03, 2600) + Saw(0.2, 190).BandPass(2, 600).Flutter(0.9, 34).Decay()),
        World("impact_bullet", Soft - 2, () => Crack(0.06, 2200) + Thud(0.06, 210) * 0.7 + Whistle(0.12, 3400, 1900) * 0.1),
        World("impact_goo", Soft, () => Splat(0.2, 330) + Thud(0.1, 130) * 0.5),
        World("impact_egg", Soft, () => Crunch(0.05, 3400) + Splat(0.16, 560).At(0.03) * 0.8),
        World("impact_fire", Soft, () => Flame(0.36) + Thud(0.14, 100) * 0.6),
        World("explosion_small", Normal, () => Outdoors(Blast(0.6, 3800, 80) + Rubble(0.4, 1300).At(0.08) * 0.2)),
        World("explosion_big", Loud, () =>
            Outdoors(Blast(1.3, 4600, 56) + Blast(0.7, 1500, 70).At(0.09) * 0.5 + Rubble(0.9, 950).At(0.2) * 0.2)),

        World("enemy_hit_1", Soft + 2, () => Swing(1500, Crunch(0.09, 1900) + Thud(0.11, 140) * 0.8)),
        World("enemy_hit_2", Soft + 2, () => Swing(1100, Hiss(0.13, 2, 3200, 1000).Flutter(0.7, 80).Decay() * 1.5 + Thud(0.12, 120) * 0.8)),
        World("enemy_hit_heavy", Normal + 1, () => Swing(350, Blast(0.4, 1400, 62) + Wood(150, 0.2) * 0.6 + Rubble(0.25, 700) * 0.3)),
        World("enemy_shot_throw", Soft, () => Whoosh(0.28, 600, 1700, 800).Flutter(0.7, 20)),
        World("enemy_shot_spit", Soft, () => Bubble(210, 0.1) + Hiss(0.17, 2.5, 1100, 3200).Decay(0.01) * 0.9),
        World("enemy_shot_magic", Soft, () =>
            (Tone(0.32, [1, 0.4, 0.3], 0, 1300, 420).Flutter(0.7, 36).Decay(0.02) + Whoosh(0.25, 3500, 900) * 0.3).Room(0.5, 0.3)),

        World("pet_peck_1", Soft, () => Wood(1150, 0.04).At(0, 0.07) + Thud(0.07, 210) * 0.6),
        World("pet_peck_2", Soft, () => Whoosh(0.08, 700, 1400) * 0.6 + (Wood(880, 0.05) + Thud(0.07, 180) * 0.7).At(0.05)),
        World("pet_shot_dart", Soft - 2, () => Bubble(600, 0.05) + Whoosh(0.12, 2200, 4800) * 0.7),
        World("pet_shot_fire", Soft, () => Flame(0.48) + Hiss(0.3, 2, 1200, 2600).Swell(0.2) * 0.4),
    ];

    /// <summary>A blow with the last of its swing before it, short enough for the hit to feel immediate.</summary>
    private static Signal Swing(double hz, Signal blow) => Hiss(0.06, 1.8, hz / 2, hz * 1.5).Swell(0.7) * 0.4 + blow.At(0.04);

    /// <summary>
    /// The hiss drops to a third of its pitch, from 5200 to 1733 for hit_blade_1, and the thud
    /// stays at 150 for both blades. The ring of the metal is left to the caller, which gives each
    /// blade its own pitch.
    /// </summary>
    private static Signal Slice(double hz) => Hiss(0.16, 2, hz, hz / 3).Decay() * 1.6 + Thud(0.1, 150) * 0.6;

    /// <summary>
    /// One setting serves the pistol, the rifle, three turrets and both explosions, so a change
    /// here moves all seven clips. Layers added outside the call would stay dry, so the whole sum
    /// has to go in.
    /// </summary>
    private static Signal Outdoors(Signal signal) => signal.Room(0.7, 0.16, 1.6);
}
