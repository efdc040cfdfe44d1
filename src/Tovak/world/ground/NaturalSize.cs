namespace Tovak;

/// <summary>Sizes its object by where it stands, so that a wood is not one tree repeated.</summary>
public sealed class NaturalSize : Component
{
    public float smallest = 0.9f;
    public float largest = 1.15f;

    protected override void OnEnable() => Object.LocalScale = new Vector2(Scatter.At(Position).Next(smallest, largest));
}
