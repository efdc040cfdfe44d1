/*
 * Places a circle, set in its object's own space, in the world whenever the collider is measured.
 */
namespace Tovak.Engine;

public sealed class CircleCollider : Collider
{
    public Vector2 Offset { get; init; }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    private protected override Shape ShapeAt(Matrix3x2 matrix)
    {
        // The result has a single radius, so uneven scaling takes the larger factor: scales of 2
        // and 3 turn 0.5 into 1.5.
        var scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return new Shape(Vector2.Transform(Offset, matrix), Radius * scale);
    }
}
