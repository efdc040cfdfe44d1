namespace Tovak;

/// <summary>Damage to an area.</summary>
public static class Splash
{
    /// <summary>Strikes the enemies and wild animals in a circle. Resource nodes are spared.</summary>
    public static void Strike(Vector3 _center, float _radius, int _damage, UnitBase _attacker)
    {
        foreach (var collider in Physics.Overlap(_center.XY, _radius, Layers.Enemy, Layers.Picking))
        {
            if (collider.Object.Get<UnitBase>() is { IsLife: true } unit && unit.Object.Tag != Tags.Picking)
            {
                unit.Damage(_damage, _attacker);
            }
        }
    }
}
