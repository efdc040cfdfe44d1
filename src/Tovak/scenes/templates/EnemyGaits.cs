/*
 * Defines the pose lists and speeds of the enemies, mostly by copying a base gait with "with" and
 * replacing what differs; a list that is not named stays the base's own array, so poses are shared
 * and must not be written to. Hydra alone is built whole. Properties are set in the order they are
 * written, so Bull must stay above Lancer and Wasp above Archer, or the copy would start from null
 * and throw. The second pose of each Attack has to be the strike, because the hit falls as frame 2
 * begins: Bull draws back to -0.1, then is at 0.2 when it lands.
 */
namespace Tovak.Scenes;

/// <summary>How each of the night's creatures stands, comes, strikes and falls.</summary>
public static class EnemyGaits
{
#pragma warning disable format
    /// <summary>Skips along, and leaps claws first.</summary>
    public static Gait Imp { get; } = Gait.Biped with
    {
        Walk =   [new(Lean: 8, Stretch: -0.08f, Stride: 34, LeadArm: -30, RearArm: 30, Tail: 16),
                  new(Lean: 4, Lift: 0.07f, Stretch: 0.08f, LeadArm: -55, RearArm: 55),
                  new(Lean: 8, Stretch: -0.08f, Stride: -34, LeadArm: -30, RearArm: 30, Tail: -16),
                  new(Lean: 4, Lift: 0.07f, Stretch: 0.08f, LeadArm: -55, RearArm: 55)],
        Attack = [new(Forward: -0.05f, Lean: -14, Stretch: -0.16f, LeadArm: -120, RearArm: 60, Tail: 25),
                  new(Forward: 0.17f, Lift: 0.07f, Lean: 22, Stretch: 0.1f, LeadArm: -45, RearArm: -50, Stride: 30, Tail: -20),
                  new(Forward: 0.09f, Lean: 8, Stretch: -0.08f, LeadArm: -10), new()],
        WalkSpeed = 0.1f,
    };

    /// <summary>Waddles under a wobbling cap, and puffs itself up to spit.</summary>
    public static Gait Toadstool { get; } = Gait.Biped with
    {
        Idle =   [new(Stretch: 0.03f, Head: -4), new(Stretch: -0.03f, Head: 4)],
        Walk =   [new(Lean: 8, Head: -7, Stride: 26, LeadArm: 18, RearArm: 18), new(Lift: 0.025f, Stretch: 0.04f),
                  new(Lean: -6, Head: 7, Stride: -26, LeadArm: -18, RearArm: -18), new(Lift: 0.025f, Stretch: 0.04f)],
        Attack = [new(Forward: -0.04f, Lean: -12, Stretch: -0.2f, Head: -8, LeadArm: -40, RearArm: 40),
                  new(Forward: 0.07f, Lean: 12, Stretch: 0.14f, Head: 8, LeadArm: 25), new(Forward: -0.03f, Lean: -4, Head: -5), new()],
        WalkSpeed = 0.13f,
    };

    /// <summary>Flaps deeply, and rears back from its own glare.</summary>
    public static Gait Bat { get; } = Gait.Flier with
    {
        Walk =   [new(Lift: 0.08f, Lean: 6, Wings: -42, Tail: 12, Stretch: 0.04f), new(Lean: 6, Wings: 32, Tail: -12, Stretch: -0.04f)],
        Attack = [new(Lift: 0.1f, Lean: -10, Wings: 40, Stretch: -0.12f),
                  new(Forward: 0.06f, Lift: 0.06f, Lean: 8, Wings: -45, Stretch: 0.14f, Tail: 20),
                  new(Forward: -0.07f, Lift: 0.04f, Lean: -8, Wings: 30, Tail: -20), new(Wings: -20)],
        WalkSpeed = 0.15f,
    };

    /// <summary>Lopes in bounds, and lunges to bite.</summary>
    public static Gait Hound { get; } = Gait.FourLegs with
    {
        Idle =   [new(Stretch: 0.02f, Head: -4, Tail: 16), new(Stretch: -0.02f, Head: 3, Tail: -12)],
        Walk =   [new(Lean: -6, Lift: 0.03f, Stride: 34, Head: 6, Tail: -16), new(Lift: 0.07f, Stretch: -0.04f, Head: 2),
                  new(Lean: 6, Lift: 0.02f, Stride: -34, Head: -6, Tail: 16), new(Stretch: 0.04f)],
        IdleSpeed = 0.25f,
        WalkSpeed = 0.09f,
    };

    /// <summary>Heaves itself forward.</summary>
    public static Gait Slime { get; } = Gait.Blob with { WalkSpeed = 0.15f };

    /// <summary>Dances along on its staff, and points it to cast.</summary>
    public static Gait Shaman { get; } = Gait.Biped with
    {
        Idle =   [new(Stretch: 0.02f, Head: -6, LeadArm: -4), new(Stretch: -0.02f, Head: 6, LeadArm: 4)],
        Walk =   [new(Lean: 5, Stride: 30, Head: 8, LeadArm: 9, RearArm: 45), new(Lift: 0.05f, Stretch: 0.04f, LeadArm: -6),
                  new(Lean: -3, Stride: -30, Head: -8, LeadArm: 9, RearArm: -10), new(Lift: 0.05f, Stretch: 0.04f, LeadArm: -6)],
        Attack = [new(Lift: 0.06f, Lean: -8, Stretch: 0.08f, Head: -12, LeadArm: -22, RearArm: 110),
                  new(Forward: 0.06f, Lean: 10, Head: 8, LeadArm: 28, RearArm: 50, Stride: 18),
                  new(Forward: 0.03f, Lean: 5, LeadArm: 16, RearArm: 20), new()],
        WalkSpeed = 0.14f,
    };

    /// <summary>Charges with its head down, and tosses it.</summary>
    public static Gait Bull { get; } = Gait.FourLegs with
    {
        Walk =   [new(Lean: 4, Stride: 28, Head: 12, Tail: 22, Stretch: -0.03f), new(Lean: 1, Lift: 0.035f, Head: 7, Stretch: 0.03f),
                  new(Lean: 4, Stride: -28, Head: 12, Tail: -22, Stretch: -0.03f), new(Lean: 1, Lift: 0.035f, Head: 7, Stretch: 0.03f)],
        Attack = [new(Forward: -0.1f, Lean: 5, Head: 22, Stretch: -0.08f, Stride: -22, Tail: 25),
                  new(Forward: 0.2f, Lift: 0.04f, Lean: -10, Head: -24, Stride: 28, Tail: -25), new(Forward: 0.1f, Lean: -3, Head: -10),
                  new()],
        WalkSpeed = 0.09f,
    };

    /// <summary>Swings along on its knuckles, and brings both fists down.</summary>
    public static Gait Ape { get; } = Gait.Biped with
    {
        Idle =   [new(Stretch: 0.035f, LeadArm: -4, RearArm: 4, Head: -3), new(Stretch: -0.025f, Head: 3)],
        Walk =   [new(Lean: 9, Stretch: -0.05f, Stride: 20, LeadArm: 20, RearArm: -24), new(Lean: 3, Lift: 0.035f, Stretch: 0.03f),
                  new(Lean: -1, Stretch: -0.05f, Stride: -20, LeadArm: -28, RearArm: 16), new(Lean: 3, Lift: 0.035f, Stretch: 0.03f)],
        Attack = [new(Forward: -0.04f, Lift: 0.07f, Lean: -10, Stretch: 0.1f, LeadArm: -150, RearArm: -190, Head: -10),
                  new(Forward: 0.15f, Lean: 18, Stretch: -0.14f, LeadArm: -45, RearArm: -70, Head: 10),
                  new(Forward: 0.1f, Lean: 12, Stretch: -0.06f, LeadArm: -25, RearArm: -40), new()],
        WalkSpeed = 0.16f,
    };

    /// <summary>Buzzes, and curls its sting under itself.</summary>
    public static Gait Wasp { get; } = Gait.Flier with
    {
        Idle =   Buzz(lean: 0),
        Walk =   Buzz(lean: 9),
        Attack = [new(Forward: -0.08f, Lift: 0.1f, Lean: 8, Tail: 22, Wings: 14),
                  new(Forward: 0.26f, Lift: 0.02f, Lean: -26, Tail: -62, Head: 16, Wings: -14),
                  new(Forward: 0.12f, Lift: 0.03f, Lean: -10, Tail: -28, Wings: 14), new(Wings: -14)],
        IdleSpeed = 0.05f,
        WalkSpeed = 0.05f,
    };

    /// <summary>Gallops, and thrusts with the weight of its mount behind the lance.</summary>
    public static Gait Lancer { get; } = Bull with
    {
        Walk =   [new(Lean: -4, Lift: 0.02f, Stride: 28, Head: 8, Tail: -20, LeadArm: 12),
                  new(Lift: 0.05f, Stretch: 0.04f, Head: 3, LeadArm: 6), new(Lean: 4, Stride: -28, Head: -4, Tail: 20, LeadArm: 12),
                  new(Stretch: -0.04f, LeadArm: 16)],
        Attack = [new(Forward: -0.09f, Lift: 0.05f, Lean: -14, Head: -12, Stride: -20, LeadArm: -14),
                  new(Forward: 0.24f, Lean: 9, Head: 14, Stride: 28, LeadArm: 30), new(Forward: 0.12f, Lean: 4, LeadArm: 20), new()],
    };

    /// <summary>Hovers steady while its rider draws, and is kicked back by the shot.</summary>
    public static Gait Archer { get; } = Wasp with
    {
        Attack = [new(Forward: 0.02f, Lift: 0.06f, Lean: -6, LeadArm: -14, Wings: 14),
                  new(Forward: 0.04f, Lift: 0.06f, Lean: 3, LeadArm: 16, Wings: -14),
                  new(Forward: -0.08f, Lift: 0.04f, Lean: -9, LeadArm: -6, Tail: -14, Wings: 14), new(Wings: -14)],
    };

    /// <summary>Plods while its three necks weave; they rear together, and spit together.</summary>
    public static Gait Hydra { get; } = new(
        Idle:   [new(Stretch: 0.015f, Head: -5, LeadArm: 7, RearArm: 8, Tail: 7),
                 new(Stretch: -0.015f, Head: 5, LeadArm: -7, RearArm: -8, Tail: -7)],
        Walk:   [new(Lean: 1.5f, Stretch: -0.025f, Stride: 18, Head: 6, LeadArm: -8, Tail: 10), new(Lift: 0.025f, RearArm: 9),
                 new(Lean: -1.5f, Stretch: -0.025f, Stride: -18, Head: -6, LeadArm: 8, Tail: -10), new(Lift: 0.025f, RearArm: -9)],
        Attack: [new(Forward: -0.06f, Lift: 0.03f, Lean: -7, Stretch: 0.06f, Head: -14, LeadArm: -18, RearArm: -16, Tail: -12),
                 new(Forward: 0.08f, Lean: 4, Stretch: -0.04f, Head: 16, LeadArm: 16, RearArm: 18, Tail: 14),
                 new(Forward: 0.06f, Lean: 3, Head: 13, LeadArm: 13, RearArm: 15), new()],
        Die:    [new(Lean: -8, Stretch: 0.08f, Head: -18, LeadArm: -15, RearArm: -15),
                 new(Stretch: -0.3f, Head: 40, LeadArm: 35, RearArm: -35, Stride: 60, Tail: -25),
                 new(Stretch: -0.27f, Head: 48, LeadArm: 40, RearArm: -42, Stride: 65, Tail: -30)],
        IdleSpeed: 0.7f,
        WalkSpeed: 0.2f);

    /// <summary>Treads slowly, and brings its club down from over its shoulder.</summary>
    public static Gait Giant { get; } = Gait.Biped with
    {
        Idle =   [new(Stretch: 0.02f, LeadArm: -3, RearArm: 3, Head: -2, Tail: 3), new(Stretch: -0.015f, Head: 2, Tail: -3)],
        Walk =   [new(Lean: 4, Stretch: -0.04f, Stride: 18, LeadArm: 8, RearArm: -14, Tail: 5), new(Lift: 0.04f, Stretch: 0.02f),
                  new(Lean: -2, Stretch: -0.04f, Stride: -18, LeadArm: -8, RearArm: 14, Tail: -5), new(Lift: 0.04f, Stretch: 0.02f)],
        Attack = [new(Forward: -0.05f, Lean: -10, Stretch: 0.07f, LeadArm: -85, RearArm: 30, Head: -8),
                  new(Forward: 0.14f, Lean: 26, Stretch: -0.08f, LeadArm: 10, RearArm: -15, Head: 8, Stride: 16),
                  new(Forward: 0.12f, Lean: 20, Stretch: -0.05f, LeadArm: 8), new()],
        IdleSpeed = 0.8f,
        WalkSpeed = 0.22f,
    };
#pragma warning restore format

    /// <summary>Many small wing beats to one slow bob.</summary>
    private static Pose[] Buzz(float lean)
    {
        // This counts poses, and a full wing beat takes two of them, so 16 poses make eight beats
        // to one bob. Keep it even: the list loops, and pose 15 has the wings down just before
        // pose 0 has them up again. With an odd count the last and first poses would both be up,
        // and the wings would stick for a moment on each round. A multiple of four also lets the
        // sine reach its exact top and bottom, here at poses 4 and 12.
        const int Beats = 16;
        // Spreads one full sine wave over the list. Pose 0 has a bob of 0, pose 4 has 1, pose 8 is
        // back near 0 and pose 12 has -1. Range stops at 15, since pose 16 would repeat pose 0 and
        // make the bob pause where the loop closes; pose 15, at about -0.38, leads straight on
        // into 0. The spread turns the sequence into an array at once, so the sums are done only
        // while Wasp is being set up, once for standing and once for walking. Archer then takes
        // over both arrays, as it replaces nothing but Attack.
        return [.. Enumerable.Range(0, Beats).Select(beat => At(MathF.Sin(beat * MathF.Tau / Beats), beat % 2 == 0))];

        // Turns a bob between -1 and 1 into a pose. Lift runs from 0 to 0.06 around a middle of
        // 0.03, so the wasp never sinks below its resting height; raise the factor above the
        // middle value and it would. Tail swings 6 either way in step with the lift, while the
        // wings ignore the bob and only flip between 14 and -14. Pose 4 is thus Lift 0.06, Tail 6,
        // Wings 14, and pose 12 is Lift 0, Tail -6, Wings 14. Lean is the caller's and stays the
        // same through the whole list: 0 to hover, 9 to fly forward.
        Pose At(float bob, bool isUp) => new(Lift: 0.03f + 0.03f * bob, Lean: lean, Tail: 6 * bob, Wings: isUp ? 14 : -14);
    }
}
