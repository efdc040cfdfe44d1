namespace Tovak.Engine;

/// <summary>A window onto one larger child, which is anchored at the top or the left. Give the object a <see cref="Mask"/>.</summary>
public sealed class ScrollView : Scroller
{
    public required UiRect Content { get; init; }

    protected override float ContentLength => Content.Size[(int)Axis];

    protected override void PlaceContent() => Content.Offset = -Onwards * Distance;
}
