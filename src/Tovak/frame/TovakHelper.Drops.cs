namespace Tovak;

// The one way in which items are thrown into the world.
public static partial class TovakHelper
{
    /// <summary>A full chest holds thousands of items, and a pickup for each would stop the game for seconds.</summary>
    private const int MostPickups = 40;

    /// <summary>Throws one pickup for each of <paramref name="_count"/> items; very many are shared out among fewer.</summary>
    /// <param name="_isTimeScale">They move in real time, so also while the game is paused.</param>
    /// <param name="_isAutoGet">They fly to the bag by themselves once they have landed.</param>
    /// <param name="_isNotCount">They are only for show, and add nothing.</param>
    public static void DropItem(
        int _uniqueID, Vector3 _pos, bool _isTimeScale, int _count, bool _isAutoGet = true, bool _isNotCount = false)
    {
        var pickups = Math.Min(_count, MostPickups);
        for (var i = 0; i < pickups; i++)
        {
            var share = (_count + i) / pickups;
            var offset = Maths.Direction(90 + Chance.Range(0, 360)) * Chance.Range(0.1f, 0.2f);
            if (MaterialObject.Create(_uniqueID, _isNotCount ? 0 : share, _pos + offset.WithZ(0)) is not { } pickup)
            {
                return;
            }

            pickup.Push(_pos, _isTimeScale, _isAutoGet);
        }
    }

    /// <summary>Throws out a fifth of the first material that a structure cost. A door costs what its fence does.</summary>
    public static void DropItem(UnitBase _unit, bool _isTimeScale)
    {
        if (DataTable.Mat.GetData(CraftIds.GetCostID(_unit.UniqueID))?.CraftInfo is [var cost, ..])
        {
            DropItem(cost.MatID, _unit.Position, _isTimeScale, Math.Max(cost.Count / 5, 1));
        }
    }
}
