namespace Tovak;

/// <summary>The wear of one piece of equipment.</summary>
public sealed class EquipmentDurability
{
    public float Current;
    public float Max;

    /// <summary>The fraction left. A piece that was never worn has no maximum yet, and reads as full.</summary>
    public float Amount => Max == 0 ? 1 : Current / Max;
}
