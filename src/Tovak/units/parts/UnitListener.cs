namespace Tovak;

/// <summary>A range sensor: it lists the units inside its trigger circle that carry one of its tags.</summary>
public class UnitListener : UnitPart
{
    public string[] tagList = [];
    public CircleCollider RangeCollider = null!;

    /// <summary>In order of entry. The dead stay listed until the next <see cref="Check"/>.</summary>
    protected readonly List<UnitBase> targetUnitList = [];

    public Action<UnitBase>? OnEnterUnit { get; set; }

    public Action<UnitBase>? OnExitUnit { get; set; }

    public override void Setting() => RangeCollider = Object.Require<CircleCollider>();

    public virtual void Enter(UnitBase? _unit)
    {
        if (_unit.Exists() && IsTag(_unit.Object) && !targetUnitList.Contains(_unit))
        {
            targetUnitList.Add(_unit);
            OnEnterUnit?.Invoke(_unit);
        }
    }

    public virtual void Exit(UnitBase? _unit)
    {
        if (_unit != null && IsTag(_unit.Object))
        {
            targetUnitList.Remove(_unit);
            OnExitUnit?.Invoke(_unit);
        }
    }

    public bool IsTag(SceneObject _tagUnit) => Array.IndexOf(tagList, _tagUnit.Tag) >= 0;

    /// <summary>Forgets the units that are gone, switched off or dead.</summary>
    public void Check() => targetUnitList.RemoveAll(static unit => unit.IsDestroyed || !unit.Object.IsActiveSelf || !unit.IsLife);

    public bool IsTarget()
    {
        Check();
        return targetUnitList.Count > 0;
    }

    /// <summary>The nearest living unit; of two equally near, the one that came first.</summary>
    public virtual UnitBase? GetCurrentTargetUnit() => GetCurrentTargetUnit(Position);

    /// <summary>The living unit nearest to a point, leaving out those with a tag.</summary>
    public UnitBase? GetCurrentTargetUnit(Vector3 _pos, string? _ignoreTag = null)
    {
        UnitBase? nearest = null;
        var best = float.MaxValue;
        foreach (var unit in targetUnitList)
        {
            var distance = Vector2.DistanceSquared(unit.Position.XY, _pos.XY);
            if (distance < best && unit.IsLife && unit.Object.Tag != _ignoreTag)
            {
                (nearest, best) = (unit, distance);
            }
        }

        return nearest;
    }

    public void SetRange(float _attackRange) => RangeCollider.Radius = _attackRange;

    public void SetEnable(bool _isEnable)
    {
        targetUnitList.Clear();
        RangeCollider.Enabled = _isEnable;
    }

    protected override void OnTriggerEnter(Collider _other) => Enter(UnitOf(_other));

    protected override void OnTriggerExit(Collider _other) => Exit(UnitOf(_other));

    /// <summary>A unit takes no notice of its own kind: those on its layer.</summary>
    private UnitBase? UnitOf(Collider _other) =>
        _other.Object.Layer == Object.GetInParents<UnitBase>()?.Object.Layer ? null : _other.Object.GetInParents<UnitBase>();
}
