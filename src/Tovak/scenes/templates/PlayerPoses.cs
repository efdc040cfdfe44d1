/*
 * Holds the player's pose lists and binds them to animation states in two tables, Sated and
 * Hungry. Sated makes new entries at each call, with the caller's callback inside, but the pose
 * arrays behind them are shared and must not be changed at run time. Hungry starts from a Sated
 * table and replaces only standing and walking. Aimed makes the two bow and gun entries, the only
 * ones given a back list of their own. Event indexes count frames from 0, so adding or removing a
 * pose means checking them too.
 */
using static Tovak.UnitAnimState;
using UnitAnimInfo = Tovak.UnitTestAnim.UnitAnimInfo;

namespace Tovak.Scenes;

/// <summary>
/// The player's states. A held thing points where the lean, the leading arm and the hand add up to, from the angle at which it is carried.
/// A figure reaches a pose as its frame ends, so what happens when frame 2 begins is seen in pose 1.
/// </summary>
public static class PlayerPoses
{
    /// <summary>The back view aims this much higher than the front, since its targets are further up the screen.</summary>
    private const float AimUp = 28;

#pragma warning disable format
    /// <summary>
    /// Lean, leading arm and hand add up to -2 and then 0, so a held thing hardly moves while he
    /// stands.
    /// </summary>
    private static readonly Pose[] Idle =
    [
        new(Stretch:  0.03f, Head: -1.5f, Tail:  3, LeadArm: -6, RearArm: 5, Hand: 4),
        new(Stretch: -0.02f, Head:  2,    Tail: -3),
    ];

    /// <summary>
    /// Poses 0 and 2 are opposite strides, 34 and -34; poses 1 and 3 are one and the same passing
    /// pose, lifted and without a stride.
    /// </summary>
    private static readonly Pose[] Stroll =
    [
        new(Lean: 6, Stretch: -0.04f, Head:  1, Tail:  5, Stride:  34, LeadArm:  20, RearArm: -28, Hand: -14),
        new(Lean: 4, Stretch:  0.05f, Head: -3, Lift: 0.04f),
        new(Lean: 6, Stretch: -0.04f, Head:  1, Tail: -5, Stride: -34, LeadArm: -28, RearArm:  24, Hand:  18),
        new(Lean: 4, Stretch:  0.05f, Head: -3, Lift: 0.04f),
    ];

    /// <summary>
    /// Lean, arm and hand add up to 36 and 44, against about 0 in Idle, so a held thing droops
    /// along with the head.
    /// </summary>
    private static readonly Pose[] Slump =
    [
        new(Lean:  6, Stretch: -0.04f, Head: 10, LeadArm: 10, RearArm: -48, Hand: 20),
        new(Lean: 10, Stretch: -0.08f, Head: 16, LeadArm:  8, RearArm: -56, Hand: 26),
    ];

    /// <summary>
    /// The same four beats as Stroll, but with strides of 20 instead of 34 and a lift of 0.01
    /// instead of 0.04.
    /// </summary>
    private static readonly Pose[] Trudge =
    [
        new(Lean: 13, Stretch: -0.08f, Head: 16, Stride:  20, LeadArm: 12, RearArm: -54, Hand: 22),
        new(Lean:  9, Stretch: -0.03f, Head: 10, Lift: 0.01f, LeadArm:  4, RearArm: -48, Hand: 22),
        new(Lean: 13, Stretch: -0.08f, Head: 16, Stride: -20, LeadArm: -4, RearArm: -54, Hand: 28),
        new(Lean:  9, Stretch: -0.03f, Head: 10, Lift: 0.01f, LeadArm:  4, RearArm: -48, Hand: 22),
    ];

    /// <summary>
    /// With the melee carry of 35 added, a weapon points at -2, 85, 107 and 51 degrees: raised,
    /// brought down, followed through and let go. The event at frame 2 is therefore seen in pose 1,
    /// at 85, where the body has lunged furthest.
    /// </summary>
    private static readonly Pose[] Swing =
    [
        new(Forward: -0.04f, Lean: -12, Stretch:  0.08f, Head: -6, Stride: -10, LeadArm: -105, RearArm:  25, Hand: 80),
        new(Forward:  0.12f, Lean:  15, Stretch: -0.07f, Head:  5, Stride:  24, LeadArm:  -55, RearArm:  45, Hand: 90, Tail: 5),
        new(Forward:  0.10f, Lean:  17, Stretch: -0.05f, Head:  7, Stride:  20, LeadArm:  -25, RearArm:  30, Hand: 80, Tail: 5),
        new(Forward:  0.02f, Lean:   4,                            Stride:   5, LeadArm:   -8, RearArm:   8, Hand: 20),
    ];

    /// <summary>
    /// The arm makes up for the lean, so the sums stay at -18, -19 and -18; with the ranged carry
    /// of 28 the aim holds at 9 or 10 degrees while the rear arm pulls back. Change a lean here and
    /// the arm or hand must change with it.
    /// </summary>
    private static readonly Pose[] Draw =
    [
        new(                 Lean: -2,                  Stride: 14, LeadArm: -52, RearArm: -70, Hand: 36),
        new(Forward: -0.03f, Lean: -9, Stretch:  0.05f, Stride: 18, LeadArm: -46, RearArm:  75, Hand: 36, Head: 5),
        new(Forward:  0.03f, Lean:  4, Stretch: -0.04f, Stride: 12, LeadArm: -52, RearArm:  35, Hand: 30),
    ];

    /// <summary>
    /// Starts from the aim on which Draw ends, a sum of -18. The kick in pose 1 takes it to -40,
    /// and pose 2 brings it back to -20. The shot belongs to frame 1, so it is seen in pose 0,
    /// before the kick.
    /// </summary>
    private static readonly Pose[] Recoil =
    [
        new(                 Lean:   2,                  Stride: 14, LeadArm: -52, RearArm: -45, Hand: 32),
        new(Forward: -0.07f, Lean: -10, Stretch: -0.05f, Stride: 22, LeadArm: -56, RearArm:  30, Hand: 26, Head: -5),
        new(Forward: -0.02f, Lean:  -2,                  Stride: 12, LeadArm: -48, RearArm: -20, Hand: 30),
    ];

    /// <summary>
    /// He passes level at -88, bounces to -80 and settles at -84, while Forward grows to 0.28.
    /// </summary>
    private static readonly Pose[] Fall =
    [
        new(Forward: 0.02f, Lift: 0.10f, Lean: -22, Stretch:  0.10f, Head: -14, Stride: 10, LeadArm: -70, RearArm: 70),
        new(Forward: 0.22f, Lift: 0.12f, Lean: -88, Stretch: -0.04f, Head:  -6, Stride: 34, LeadArm: -65, RearArm: 45),
        new(Forward: 0.26f, Lift: 0.15f, Lean: -80,                  Head:   8, Stride: 22, LeadArm: -35, RearArm: 30),
        new(Forward: 0.28f, Lift: 0.10f, Lean: -84,                  Head:   4, Stride: 12, LeadArm:  12, RearArm: 15),
    ];

    /// <summary>
    /// Lean and Forward return from the fall, a stretch and a squash follow, then the head shakes
    /// from -10 to 10. The last pose sets nothing, which leaves him in the default stance.
    /// </summary>
    private static readonly Pose[] Rise =
    [
        new(Forward: 0.16f, Lift: 0.04f, Lean: -45, Stretch: -0.10f, Head:  20, Stride: 30, LeadArm: -40, RearArm: 50),
        new(                Lift: 0.14f, Lean:   6, Stretch:  0.12f, Head:  -8,             LeadArm: -80, RearArm: 80),
        new(                                        Stretch: -0.14f,                        LeadArm: -15, RearArm: 15),
        new(Head: -10),
        new(Head:  10),
        new(),
    ];
#pragma warning restore format

    /// <summary>A fresh table, whose <paramref name="onSwing"/> runs as a blow comes down.</summary>
    public static Dictionary<UnitAnimState, UnitAnimInfo> Sated(Action onSwing) => new()
    {
        [Default] = new() { animFrontList = Idle, speed = 0.45f, isLoop = true },
        [Walk] = new() { animFrontList = Stroll, speed = 0.09f, isLoop = true, eventIndex = 1 },
        [Attack] = new() { animFrontList = Swing, speed = 0.06f, isEnd = true, eventIndex = 2, onIndexEvent = new() { [1] = onSwing } },
        [LongAttack] = Aimed(Draw, 0.1f, shotFrame: 2),
        [LongAttackReaction] = Aimed(Recoil, 0.08f, shotFrame: 1),
        [Die] = new() { animFrontList = Fall, speed = 0.12f, isEnd = true, isMust = true },
        [PlayerAnim.Rising] = new() { animFrontList = Rise, speed = 0.12f },
    };

    /// <summary>Hunger shows in how he stands and walks; he fights as ever.</summary>
    public static Dictionary<UnitAnimState, UnitAnimInfo> Hungry(Action onSwing, Action onSweat) => new(Sated(onSwing))
    {
        [Default] = new() { animFrontList = Slump, speed = 0.6f, isLoop = true, onIndexEvent = new() { [1] = onSweat } },
        [Walk] = new() { animFrontList = Trudge, speed = 0.16f, isLoop = true, eventIndex = 1, onIndexEvent = new() { [3] = onSweat } },
    };

    /// <summary>
    /// Only the leading arm differs in the back view: a Draw arm of -52 becomes -80, which turns
    /// the held weapon by the same 28 degrees.
    /// </summary>
    private static UnitAnimInfo Aimed(Pose[] poses, float speed, int shotFrame) => new()
    {
        animFrontList = poses,
        animBackList = [.. poses.Select(pose => pose with { LeadArm = pose.LeadArm - AimUp })],
        speed = speed,
        isEnd = true,
        eventIndex = shotFrame,
    };
}
