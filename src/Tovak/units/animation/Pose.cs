namespace Tovak;

/// <summary>
/// How a <see cref="Figure"/> holds itself; the default is the picture as drawn. Angles are degrees anticlockwise. The figure faces left,
/// so a negative angle swings a hanging limb forward and a positive one tips the head or the whole figure forward.
/// </summary>
public readonly record struct Pose(
    float Forward = 0,
    float Lift = 0,
    float Lean = 0,
    float Stretch = 0,
    float Head = 0,
    float Tail = 0,
    float Stride = 0,
    float LeadArm = 0,
    float RearArm = 0,
    float Hand = 0,
    float Wings = 0)
{
    public static Pose Lerp(in Pose _from, in Pose _to, float _t) => new(
        float.Lerp(_from.Forward, _to.Forward, _t),
        float.Lerp(_from.Lift, _to.Lift, _t),
        float.Lerp(_from.Lean, _to.Lean, _t),
        float.Lerp(_from.Stretch, _to.Stretch, _t),
        float.Lerp(_from.Head, _to.Head, _t),
        float.Lerp(_from.Tail, _to.Tail, _t),
        float.Lerp(_from.Stride, _to.Stride, _t),
        float.Lerp(_from.LeadArm, _to.LeadArm, _t),
        float.Lerp(_from.RearArm, _to.RearArm, _t),
        float.Lerp(_from.Hand, _to.Hand, _t),
        float.Lerp(_from.Wings, _to.Wings, _t));
}
