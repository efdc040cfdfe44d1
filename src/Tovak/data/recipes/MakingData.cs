namespace Tovak;

/// <summary>The recipe of the item with the same id.</summary>
public class MakingData : IRow
{
    public int UniqueID { get; init; }

    /// <summary>Items made by one job.</summary>
    public int MakeCount { get; init; } = 1;

    /// <summary>Seconds of game time that one job takes.</summary>
    public float MakingTime { get; init; }

    /// <summary>The ingredients; crops and eggs have none.</summary>
    public MatInfo[] MatInfo { get; init; } = [];

    /// <summary>The gems that finish a running job at once.</summary>
    public int MakeNowPrice { get; init; }
}
