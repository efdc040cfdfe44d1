namespace Tovak;

/// <summary>Facing in eight directions with five pictures, three of which also serve mirrored.</summary>
public abstract class EightWayLookDir : UnitLookDirBase
{
    protected const int Directions = 8;
    protected const float SectorAngle = 360f / Directions;

    private static readonly int[] SpriteOfDir = [0, 1, 2, 1, 0, 3, 4, 3];

    public required SpriteRenderer turrectRenderer;

    /// <summary>Right, down-right, down, up-right, up.</summary>
    public required Sprite?[] turretSpriteArray;

    /// <summary>From 0, left, anticlockwise to 7, up-left.</summary>
    public int CurrentDir { get; private set; }

    public override void LookDir(Vector2 _dir)
    {
        var sector = (MyHelper.GetAngleZ(_dir.Normalized) + 180 + SectorAngle / 2) / SectorAngle;
        if (_dir == Vector2.Zero || float.IsInteger(sector))
        {
            return;
        }

        CurrentDir = (int)sector % Directions;
        turrectRenderer.Sprite = turretSpriteArray[SpriteOfDir[CurrentDir]];

        // The world's scale, so that it faces the right way on a mirrored structure too.
        turrectRenderer.Object.Scale = MirrorOf(CurrentDir);
    }

    protected static Vector2 MirrorOf(int _dir) => new(_dir is 0 or 1 or 7 ? -1 : 1, 1);
}
