namespace Tovak;

/// <summary>Turns a turret's head, and knows where its muzzle is in each direction.</summary>
public class TurretLookDir : EightWayLookDir
{
    private const int LastFrontDir = 4;

    private static readonly int[] MarkerOfDir = [2, 3, 4, 3, 2, 1, 0, 1];

    /// <summary>The muzzle from the turret's foot, with the head facing up, up-right, right, down-right and down.</summary>
    public required Vector2[] shootPosArray;

    private Vector2[] ShootPos = [];

    /// <summary>The way that the head points.</summary>
    public Vector2 Facing => -Maths.Direction(CurrentDir * SectorAngle);

    public override void Setting() => SettingShootPos();

    public virtual void SettingShootPos() => ShootPos = ByDirection(marker => shootPosArray[marker]);

    public Vector3 GetShootPos(int _dir) => InWorld(_dir, ShootPos[_dir]);

    public Vector3 GetCurrentShootPos() => GetShootPos(CurrentDir);

    /// <summary>Spreads the five markers of one muzzle over the eight directions.</summary>
    protected static Vector2[] ByDirection(Func<int, Vector2> _markerAt) =>
        [.. MarkerOfDir.Select((marker, dir) => _markerAt(marker) * MirrorOf(dir))];

    /// <summary>A shot starts in front of the turret, unless the head faces up.</summary>
    protected Vector3 InWorld(int _dir, Vector2 _offset) => (Position.XY + _offset).WithZ(_dir <= LastFrontDir ? -2 : 0);
}
