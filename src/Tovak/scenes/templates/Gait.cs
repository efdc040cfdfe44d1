/*
 * Holds the poses and speeds of one kind of creature, with four base gaits that others copy and
 * adjust. States turns a gait into the table an animator plays from: standing and walking loop,
 * while attacking and dying run once to their end. Each call makes new entries, so one creature's
 * events stay its own, but the pose arrays behind them are shared by every creature of that gait.
 */
using UnitAnimInfo = Tovak.UnitTestAnim.UnitAnimInfo;

namespace Tovak.Scenes;

/// <summary>
/// The poses of a kind of creature. A figure reaches each pose as its frame ends, so the blow that lands when frame 2 begins is pose 1.
/// </summary>
public sealed record Gait(Pose[] Idle, Pose[] Walk, Pose[] Attack, Pose[] Die, float IdleSpeed = 0.5f, float WalkSpeed = 0.12f)
{
    /// <summary>
    /// States passes this on as the attack's eventIndex, so an Attack list needs at least three
    /// poses for the frame to exist.
    /// </summary>
    public const int HitFrame = 2;

#pragma warning disable format
    /// <summary>
    /// The walk is two mirrored steps, Stride 28 and -28, with a raised pose between them where the
    /// legs pass. Death does not loop, so its last pose, Lean -82, is how the body stays lying.
    /// </summary>
    public static Gait Biped { get; } = new(
        Idle:   [new(Stretch: 0.03f, LeadArm: -5, RearArm: 5, Tail: 6), new(Stretch: -0.02f, Head: 2, Tail: -6)],
        Walk:   [new(Lean: 4, Stride: 28, LeadArm: 22, RearArm: -22, Tail: 10), new(Lean: 2, Lift: 0.035f, Stretch: 0.04f),
                 new(Lean: 4, Stride: -28, LeadArm: -22, RearArm: 22, Tail: -10), new(Lean: 2, Lift: 0.035f, Stretch: 0.04f)],
        Attack: [new(Forward: -0.04f, Lean: -12, Stretch: 0.08f, LeadArm: -140, RearArm: 25, Head: -8),
                 new(Forward: 0.13f, Lean: 18, Stretch: -0.08f, LeadArm: -30, RearArm: -20, Head: 8, Stride: 20),
                 new(Forward: 0.08f, Lean: 10, LeadArm: -10), new()],
        Die:    [new(Lift: 0.08f, Lean: -20, Stretch: 0.1f, LeadArm: -70, RearArm: 70, Head: -15),
                 new(Lift: 0.12f, Lean: -85, LeadArm: -60, RearArm: 40, Stride: 25), new(Lift: 0.07f, Lean: -82, LeadArm: -20, Stride: 12)]);

    /// <summary>
    /// It dies by sinking, not by tipping over: Stretch drops to -0.35 while Stride spreads the
    /// legs to 70, and Lean returns to zero.
    /// </summary>
    public static Gait FourLegs { get; } = new(
        Idle:   [new(Stretch: 0.02f, Head: -3, Tail: 12), new(Stretch: -0.015f, Head: 4, Tail: -8)],
        Walk:   [new(Lean: 2, Stride: 24, Head: 3, Tail: 14), new(Lift: 0.03f, Stretch: 0.03f),
                 new(Lean: -2, Stride: -24, Head: -3, Tail: -14), new(Lift: 0.03f, Stretch: 0.03f)],
        Attack: [new(Forward: -0.07f, Lift: 0.04f, Lean: -12, Head: -16, Stride: -15, LeadArm: -50),
                 new(Forward: 0.17f, Lean: 8, Stretch: -0.07f, Head: 20, Stride: 25, LeadArm: 10),
                 new(Forward: 0.09f, Head: 6), new()],
        Die:    [new(Lift: 0.06f, Lean: -14, Head: -22, Stride: 20), new(Stretch: -0.35f, Head: 28, Stride: 70, Tail: -30),
                 new(Stretch: -0.3f, Head: 24, Stride: 75, Tail: -40)]);

    /// <summary>
    /// Two poses are enough for a wing beat, up and down. It also beats its wings when idle, hence
    /// an IdleSpeed of 0.18 in place of the default 0.5.
    /// </summary>
    public static Gait Flier { get; } = new(
        Idle:   [new(Lift: 0.03f, Wings: -28, Tail: 5), new(Wings: 24, Tail: -5)],
        Walk:   [new(Lift: 0.04f, Lean: 8, Wings: -36, Tail: 8), new(Lean: 8, Wings: 30, Tail: -8)],
        Attack: [new(Forward: -0.08f, Lift: 0.07f, Lean: -12, Wings: 42, Head: -10), new(Forward: 0.16f, Lift: -0.05f, Lean: 16, Wings: -40, Head: 14),
                 new(Forward: 0.07f, Lean: 6, Wings: 28), new(Wings: -20)],
        Die:    [new(Lift: 0.05f, Lean: -15, Wings: 50), new(Lift: -0.1f, Lean: -55, Wings: -30), new(Lift: -0.08f, Lean: -75, Wings: -50)],
        IdleSpeed: 0.18f);

    /// <summary>
    /// Has neither legs nor arms to pose, so Stretch carries the movement: it flattens, then
    /// springs up and forward. In death it drops to -0.7 and settles at -0.62.
    /// </summary>
    public static Gait Blob { get; } = new(
        Idle:   [new(Stretch: 0.06f, Head: -3, Tail: 8), new(Stretch: -0.06f, Head: 3, Tail: -8)],
        Walk:   [new(Stretch: -0.16f, Tail: 14), new(Lift: 0.07f, Lean: 5, Stretch: 0.14f), new(Lift: 0.04f, Stretch: 0.05f, Tail: -14), new(Stretch: -0.08f)],
        Attack: [new(Forward: -0.05f, Lean: -10, Stretch: -0.22f, Head: -15), new(Forward: 0.12f, Lean: 14, Stretch: 0.2f, Head: 20),
                 new(Forward: 0.05f, Stretch: -0.06f), new()],
        Die:    [new(Stretch: 0.2f), new(Stretch: -0.7f), new(Stretch: -0.62f)]);
#pragma warning restore format

    /// <summary>A fresh table of states, for one creature to hang its own events on.</summary>
    public Dictionary<UnitAnimState, UnitAnimInfo> States() => new()
    {
        [UnitAnimState.Default] = new() { animFrontList = Idle, speed = IdleSpeed, isLoop = true },
        [UnitAnimState.Walk] = new() { animFrontList = Walk, speed = WalkSpeed, isLoop = true },
        [UnitAnimState.Attack] = new() { animFrontList = Attack, isEnd = true, eventIndex = HitFrame },
        [UnitAnimState.Die] = new() { animFrontList = Die, speed = 0.14f, isEnd = true, isMust = true },
    };
}
