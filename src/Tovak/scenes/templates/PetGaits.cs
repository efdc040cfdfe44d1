namespace Tovak.Scenes;

/// <summary>How each pet moves. A pet plays its walk on the spot too, so every walk must also look right standing.</summary>
public static class PetGaits
{
#pragma warning disable format
    /// <summary>Quick, shallow beats.</summary>
    public static Gait Fluttering { get; } = Gait.Flier with
    {
        Walk = [new(Lift: 0.02f, Lean: 4, Wings: -32, Tail: 8, Head: -2), new(Lean: 4, Wings: 28, Tail: -8, Head: 2)], WalkSpeed = 0.1f,
    };

    /// <summary>Slow, deep beats with a glide between them; it strikes with its talons.</summary>
    public static Gait Soaring { get; } = Gait.Flier with
    {
        Walk =   [new(Lean: 3, Wings: 34, Tail: -6, Stride: 6), new(Lift: 0.05f, Lean: 5, Wings: -34, Tail: 8, Head: 3),
                  new(Lift: 0.03f, Lean: 4, Wings: 4, Stride: -6)],
        Attack = [new(Forward: -0.1f, Lift: 0.16f, Lean: 10, Wings: 48), new(Forward: 0.3f, Lift: -0.06f, Lean: -24, Wings: 30, Stride: 35, Head: 18),
                  new(Forward: 0.14f, Lean: -8, Wings: -36), new(Wings: 10)],
        WalkSpeed = 0.18f,
    };

    /// <summary>The body hangs still under a blur of wings, and jerks back with each shot.</summary>
    public static Gait Humming { get; } = Gait.Flier with
    {
        Walk =   [new(Lean: 6, Wings: -16, Tail: 2), new(Lean: 6, Wings: 16, Tail: -2)],
        Attack = [new(Forward: 0.03f, Lean: 14, Wings: 18), new(Forward: 0.07f, Lean: 16, Wings: -18, Head: 6),
                  new(Forward: -0.09f, Lean: -8, Wings: 18, Tail: 16), new(Lean: 4, Wings: -18)],
        WalkSpeed = 0.04f,
    };

    /// <summary>Heavy beats and a swinging tail; it draws breath, and spits.</summary>
    public static Gait Dragon { get; } = Gait.Flier with
    {
        Walk =   [new(Lift: 0.04f, Lean: 3, Wings: -28, Tail: 14, Stride: 10), new(Lean: 5, Wings: 26, Tail: -12, Stride: -10, Head: 3)],
        Attack = [new(Forward: -0.06f, Lean: -10, Stretch: 0.1f, Wings: 36, Head: -18), new(Forward: 0.08f, Lean: 12, Stretch: -0.06f, Wings: -30, Head: 12),
                  new(Lean: 4, Wings: 20, Tail: 14), new(Wings: -16)],
        WalkSpeed = 0.2f,
    };

    /// <summary>Carved wood: it floats and rocks, and its wings hardly give.</summary>
    public static Gait Totem { get; } = Dragon with
    {
        Walk = [new(Lean: 4, Wings: -10, Head: -3, Tail: 5), new(Lean: -4, Wings: 10, Head: 3, Tail: -5)], WalkSpeed = 0.4f,
    };

    /// <summary>A hen's steps, the head jerking with each; it flaps up to throw.</summary>
    public static Gait Strutting { get; } = Gait.Flier with
    {
        Idle =   Gait.Biped.Idle,
        Walk =   [new(Lean: 4, Stride: 24, Head: 12, Tail: -8), new(Lift: 0.025f, Head: -7, Wings: 8),
                  new(Lean: 4, Stride: -24, Head: 12, Tail: 8), new(Lift: 0.025f, Head: -7, Wings: 8)],
        Attack = [new(Lean: -10, Stretch: -0.14f, Wings: -15, Head: -12), new(Lift: 0.14f, Lean: 12, Stretch: 0.1f, Wings: 45, Head: 14, Stride: 25),
                  new(Lift: 0.07f, Wings: -25), new(Stretch: -0.05f)],
        Die =    Gait.Biped.Die,
    };

    /// <summary>It rolls from foot to foot, and snaps with the whole neck.</summary>
    public static Gait Waddling { get; } = Strutting with
    {
        Walk =   [new(Lean: 6, Stride: 22, Head: -6, Tail: 10), new(Lift: 0.02f, Wings: 10),
                  new(Lean: -5, Stride: -22, Head: 5, Tail: -10), new(Lift: 0.02f, Wings: 10)],
        Attack = [new(Forward: -0.05f, Lean: -12, Wings: 35, Head: -28), new(Forward: 0.16f, Lean: 20, Wings: -15, Head: 20, Stride: 20),
                  new(Forward: 0.08f, Lean: 8, Stretch: -0.06f), new()],
        WalkSpeed = 0.16f,
    };

    /// <summary>It sways on its coils with the rattle going, and strikes from far back.</summary>
    public static Gait Slithering { get; } = Gait.Blob with
    {
        Walk =   [new(Forward: 0.02f, Stretch: -0.07f, Head: 9, Tail: 14), new(Tail: -14),
                  new(Forward: -0.02f, Stretch: 0.06f, Head: -9, Tail: 14), new(Tail: -14)],
        Attack = [new(Forward: -0.05f, Stretch: 0.1f, Head: -28, Tail: 20), new(Forward: 0.16f, Lean: 8, Stretch: -0.1f, Head: 38, Tail: -20),
                  new(Forward: 0.06f, Head: 12), new()],
        WalkSpeed = 0.15f,
    };

    public static Gait Hopping { get; } = Gait.Biped with
    {
        Walk = [new(Stretch: -0.12f, Tail: -10), new(Lift: 0.08f, Lean: 8, Stretch: 0.08f, Tail: 14, Stride: 18, LeadArm: -15), new(Lift: 0.03f, Tail: 6)],
    };

    public static Gait Plodding { get; } = Gait.FourLegs with
    {
        Walk = [new(Lean: 2, Stride: 20, Head: 5, Tail: 10), new(Lean: -2, Stride: -20, Head: -4, Tail: -10)], WalkSpeed = 0.3f,
    };
#pragma warning restore format
}
