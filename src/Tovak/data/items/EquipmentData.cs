namespace Tovak;

/// <summary>The row of an item that is worn in an equipment slot and worn out by use.</summary>
public abstract class EquipmentData : UseItemData
{
    /// <summary>The durability of a new one, before skill bonuses.</summary>
    public float Durability { get; init; }

    /// <summary>The clip that the workshop plays when it makes the item.</summary>
    public string MakeSound { get; init; } = "";
}
