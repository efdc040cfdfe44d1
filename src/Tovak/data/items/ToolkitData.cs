namespace Tovak;

/// <summary>The row of a set of three gathering tools.</summary>
public sealed class ToolkitData : EquipmentData
{
    /// <summary>Added to the gathering damage factor while the kit is equipped.</summary>
    public float ToolAddDamage { get; init; }

    /// <summary>The item ids of its sickle, axe and pickaxe.</summary>
    public int[] ToolkitID { get; init; } = [];
}
