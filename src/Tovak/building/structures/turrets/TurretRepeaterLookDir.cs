namespace Tovak;

/// <summary>The head of a turret with four barrels.</summary>
public sealed class TurretRepeaterLookDir : TurretLookDir
{
    public const int Barrels = 4;

    /// <summary>For each of the five markers, the muzzle of each barrel.</summary>
    public required Vector2[][] shootPosList;

    /// <summary>By barrel, then by direction.</summary>
    private Vector2[][] ShootPosList = [];

    public override void SettingShootPos()
    {
        base.SettingShootPos();
        ShootPosList = [.. Enumerable.Range(0, Barrels).Select(barrel => ByDirection(marker => shootPosList[marker][barrel]))];
    }

    public Vector3 GetShootPos(int _dir, int _index) => InWorld(_dir, ShootPosList[_index][_dir]);

    public Vector3 GetCurrentShootPos(int _index) => GetShootPos(CurrentDir, _index);
}
