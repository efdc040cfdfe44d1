/*
 * Each frame FindWork keeps the present node or takes over the player's target, FlyTo eases the
 * flight towards it, and a timer spaces the blows. Without work the drone eases back to the flight
 * figures that OnCreate stored from followAnim.
 */
namespace Tovak;

/// <summary>The drone that flies to whatever the player gathers, and works it too.</summary>
public sealed class PickingDroneObject : DroneObject
{
    /// <summary>The share of the way from one manner of flight to the other that a frame covers.</summary>
    private const float Easing = 0.025f;
    private const float WorkFollowSpeed = 0.1f;
    private const float WorkHeight = 0.3f;
    private const float WorkRange = 0.6f;

    private PickingObject? targetUnit;
    private float attackTime;
    private float attackInterval;
    private int unitCollectDamage;
    private Vector2 startDis;
    private float startFollowSpeed;
    private float startHeight;

    /// <summary>
    /// Cut to a whole number, as Give casts to int: 2.7 is given as 2 and later taken back as 2.
    /// </summary>
    protected override float Bonus => (int)LinearValue;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        attackInterval = DataTable.Unit[_uniqueID].UnitAttackSpeed;
    }

    /// <summary>
    /// Raises the drone's own damage and no stat of the player's.
    /// </summary>
    protected override void Give(float _amount) => unitCollectDamage += (int)_amount;

    protected override void OnCreate()
    {
        base.OnCreate();
        (startDis, startFollowSpeed, startHeight) = (followAnim.Dis, followAnim.FollowSpeed, followAnim.GetHeight());
    }

    protected override void OnUpdate()
    {
        targetUnit = FindWork();
        if (targetUnit == null)
        {
            // Turning is left to the idle branch, so at work the drone keeps its last facing.
            base.OnUpdate();
            attackTime = 0;
            FlyTo(Player.Object, startFollowSpeed, startDis, startHeight);
            return;
        }

        FlyTo(targetUnit.Object, WorkFollowSpeed, Vector2.Zero, WorkHeight);
        // The clock runs only within range, because the second operand is skipped otherwise;
        // flying out of range pauses it, and only losing the node resets it.
        if (Vector2.Distance(Position.XY, targetUnit.Position.XY) <= WorkRange && (attackTime += Time.Delta) >= attackInterval)
        {
            attackTime = 0;
            targetUnit.Damage(Maths.Round(Player.GetPlayerEquip().ToolkitFactor * unitCollectDamage), null);
        }
    }

    /// <summary>It keeps to a node for as long as that stands within the player's reach.</summary>
    private PickingObject? FindWork()
    {
        if (Player is not { IsPicking: true, UnitAttack: { } attack })
        {
            return null;
        }

        // A target that is no PickingObject becomes null here and counts as no work.
        var node = UnitAttackBase.IsTargetVaild(targetUnit) ? targetUnit : attack.TargetUnit as PickingObject;
        return UnitAttackBase.IsTargetVaild(node) && attack.IsCheckAttack(Player, node) ? node : null;
    }

    private void FlyTo(SceneObject _target, float _followSpeed, Vector2 _dis, float _height)
    {
        followAnim.SetTarget(_target);
        // Each frame leaves 97.5% of the gap, so after 40 frames about 36% remains; the pace
        // depends on the frame rate.
        followAnim.FollowSpeed = Maths.Lerp(followAnim.FollowSpeed, _followSpeed, Easing);
        followAnim.Dis = Vector2.Lerp(followAnim.Dis, _dis, Easing);
        followAnim.SetHeight(Maths.Lerp(followAnim.GetHeight(), _height, Easing));
    }
}
