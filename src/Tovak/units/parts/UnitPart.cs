namespace Tovak;

/// <summary>One ability of a unit, beside it on the same object.</summary>
public abstract class UnitPart : Component
{
    protected UnitBase unitBase = null!;

    /// <summary>The owner's range sensor, for the parts that cannot work without one.</summary>
    protected UnitListener Sensor => unitBase.UnitListener ?? throw new InvalidOperationException($"{Object} has no range sensor.");

    public virtual void Init(UnitBase _unitBase) => unitBase = _unitBase;

    /// <summary>Finds what the part works with, once its template stands.</summary>
    public virtual void Setting() { }
}
