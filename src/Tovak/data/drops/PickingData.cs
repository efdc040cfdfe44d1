namespace Tovak;

/// <summary>What a resource node, an animal, a carcass or a crate gives when it is used up.</summary>
public sealed class PickingData : IRow
{
    public int UniqueID { get; init; }
    public DropInfo[] DropInfo { get; init; } = [];

    /// <summary>One roll, with the amounts of the run's current day.</summary>
    public List<MatInfo> GetDropItems() => Tovak.DropInfo.Roll(DropInfo, UserDataManager.Instance.Days);
}
