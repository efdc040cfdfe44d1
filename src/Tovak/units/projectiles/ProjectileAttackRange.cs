namespace Tovak;

/// <summary>A pet's ranged attack. It shoots only while the player stands still.</summary>
public sealed class ProjectileAttackRange : UnitAttackAnimRange
{
    /// <summary>The muzzles of the front and the back view.</summary>
    public required SceneObject[] spawnTrans;
    public required Template projectile;

    private PetObject? petObject;

    protected override bool IsHoldingFire => petObject?.GetPlayerObject().UnitMovement is not { IsMove: false };

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        petObject = _unitBase as PetObject;
    }

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            ProjectileObject.Launch(projectile, unitBase, target, spawnTrans[unitBase.UnitLookDir?.IsDir() ?? 0].Position);
        }
    }
}
