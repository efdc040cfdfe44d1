namespace Tovak;

/// <summary>A shot that strikes everything round the point where it lands.</summary>
public sealed class ProjectileSplashObject : ProjectileObject
{
    public float range = 1;

    public override void Shoot(UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos, int _damage) =>
        base.Shoot(_unitBase, _targetUnit, _shootPos, _unitBase.UnitAttackDamage);

    public override void ShootEvent(UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos, int _damage)
    {
        Splash.Strike(Position, range, _damage, _unitBase);
        Object.Destroy();
    }
}
