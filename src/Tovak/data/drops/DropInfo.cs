namespace Tovak;

/// <summary>One chance of a drop list.</summary>
/// <param name="DropItemID">The item that can drop.</param>
/// <param name="DropRate">The chance, from 0 (never) to 100 (always).</param>
/// <param name="DropStartCount">The smallest amount.</param>
/// <param name="DropEndCount">The largest amount on the first day.</param>
/// <param name="DropCountUpgrade">The share by which the largest amount grows each day.</param>
public readonly record struct DropInfo(int DropItemID, float DropRate, int DropStartCount, int DropEndCount, float DropCountUpgrade)
{
    /// <summary>The largest amount on a day of the run; the first day is 1.</summary>
    public int GetEndCount(int _days) => Maths.Round((DropCountUpgrade * (_days - 1) + 1) * DropEndCount);

    /// <summary>Rolls each entry of a list in turn, and gives what came out.</summary>
    public static List<MatInfo> Roll(DropInfo[] _dropInfo, int _days)
    {
        List<MatInfo> items = [];
        foreach (var drop in _dropInfo)
        {
            if (Chance.Range(0f, 100f) <= drop.DropRate)
            {
                items.Add(new MatInfo(drop.DropItemID, Chance.Range(drop.DropStartCount, drop.GetEndCount(_days) + 1)));
            }
        }
        return items;
    }
}
