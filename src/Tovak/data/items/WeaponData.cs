namespace Tovak;

/// <summary>The row of a weapon or of a gathering tool.</summary>
public sealed class WeaponData : EquipmentData
{
    public float AttackDamage { get; init; }
    public float AttackSpeed { get; init; }
    public float AttackRange { get; init; }

    /// <summary>A ranged weapon.</summary>
    public bool IsLong { get; init; }

    /// <summary>A firearm; every firearm is also ranged.</summary>
    public bool IsGun { get; init; }
}
