namespace Tovak;

/// <summary>Turns a unit's picture toward a direction.</summary>
public class UnitLookDirBase : UnitPart
{
    public virtual void LookDir(Vector2 _dir) { }

    public void LookDir(SceneObject _targetObj) => LookDir((_targetObj.Position - Position).Normalized.XY);

    /// <summary>0 while the unit shows its front, 1 while it shows its back.</summary>
    public virtual int IsDir() => 0;

    /// <summary>The scale that mirrors the picture now shown.</summary>
    public virtual Vector2 GetScaleDir() => Vector2.Zero;
}
