namespace Tovak.Engine;

/// <summary>Where a collider is filed in its <see cref="ColliderGrid"/>.</summary>
internal struct GridPlace
{
    public bool IsFiled;
    public int Member;
    public int Cell;
    public int Slot;
}

/// <summary>
/// The colliders of one channel, each filed under the one cell that holds its centre; a search widens by the largest radius filed.
/// The cells wrap round, so the grid has no edge. A cell keeps its colliders' shapes side by side, so that a search reads no collider
/// that it does not find, and each row knows which of its cells hold anything, so that a search passes over empty ground at once.
/// Each cell also remembers the last change in it, numbered by the caller, so that one can ask whether anything near has changed.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int Side = 64;

    private readonly Cell[] cells = new Cell[Side * Side];
    private readonly ulong[] filledInRow = new ulong[Side];
    private readonly long[] changedAt = new long[Side * Side];
    private readonly List<Collider> members = [];
    private float largestRadius;
    private long lastChange;
    private long grewAt;

    /// <summary>Files a collider under its measured shape, wherever it was before, as the numbered change.</summary>
    public void File(Collider collider, long change)
    {
        if (collider.Shape.Radius > largestRadius)
        {
            (largestRadius, grewAt) = (collider.Shape.Radius, change);
        }

        var cell = CellAt(Line(collider.Shape.Center.X), Line(collider.Shape.Center.Y));
        (changedAt[cell], lastChange) = (change, change);
        ref var place = ref collider.Place;
        if (!place.IsFiled)
        {
            (place.IsFiled, place.Member) = (true, members.Count);
            members.Add(collider);
        }
        else if (place.Cell == cell)
        {
            cells[cell].Entries[place.Slot].Shape = collider.Shape;
            return;
        }
        else
        {
            Unfile(place, change);
        }

        place.Cell = cell;
        place.Slot = cells[cell].Add(collider);
        filledInRow[cell / Side] |= 1ul << (cell % Side);
    }

    public void Remove(Collider collider, long change)
    {
        Unfile(collider.Place, change);
        var last = members[^1];
        members[last.Place.Member = collider.Place.Member] = last;
        members.RemoveAt(members.Count - 1);
        collider.Place = default;
    }

    /// <summary>
    /// Adds the colliders that overlap a shape to a list; without a list, looks only until it meets the first. Says whether it met any.
    /// Row by row and column by column, and in a cell the last filed first. A positive leeway is lowered to how far a circle may move
    /// before it meets or leaves any collider of this grid as it stands.
    /// </summary>
    public bool Collect(in Shape shape, List<Collider>? found, ref float leeway)
    {
        var any = false;
        var reach = shape.Radius + largestRadius;
        var (left, right) = (Line(shape.Center.X - reach), Line(shape.Center.X + reach));
        var (bottom, top) = (Line(shape.Center.Y - reach), Line(shape.Center.Y + reach));
        if (IsSearchedWhole(reach, left, right, bottom, top))
        {
            foreach (var member in members)
            {
                if (Meet(member.Shape, member, shape, found, ref any, ref leeway))
                {
                    return true;
                }
            }

            return any;
        }

        // What lies outside the cells searched is at least this much further off than it could reach.
        var margin = MathF.Min(
            MathF.Min(shape.Center.X - left * CellSize, (right + 1) * CellSize - shape.Center.X),
            MathF.Min(shape.Center.Y - bottom * CellSize, (top + 1) * CellSize - shape.Center.Y)) - reach;
        leeway = MathF.Min(leeway, MathF.Max(margin, 0));

        // At most a full turn wide, so no cell comes twice.
        var columns = right - left + 1 == Side ? ulong.MaxValue : (1ul << (right - left + 1)) - 1;
        for (var row = bottom; row <= top; row++)
        {
            var filled = BitOperations.RotateRight(filledInRow[row & (Side - 1)], left & (Side - 1)) & columns;
            for (; filled != 0; filled &= filled - 1)
            {
                ref var cell = ref cells[CellAt(left + BitOperations.TrailingZeroCount(filled), row)];
                for (var i = cell.Count - 1; i >= 0; i--)
                {
                    ref var entry = ref cell.Entries[i];
                    if (Meet(entry.Shape, entry.Collider, shape, found, ref any, ref leeway))
                    {
                        return true;
                    }
                }
            }
        }

        return any;
    }

    /// <summary>Whether nothing that a shape could reach here has changed since the numbered change.</summary>
    public bool IsUnchangedAround(in Shape shape, long since)
    {
        var reach = shape.Radius + largestRadius;
        var (left, right) = (Line(shape.Center.X - reach), Line(shape.Center.X + reach));
        var (bottom, top) = (Line(shape.Center.Y - reach), Line(shape.Center.Y + reach));
        if (grewAt > since)
        {
            return false;
        }

        if (IsSearchedWhole(reach, left, right, bottom, top))
        {
            return lastChange <= since;
        }

        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (changedAt[CellAt(column, row)] > since)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Notes a member if it overlaps the shape, and says whether the search is over: at the first, when nothing is collected.</summary>
    private static bool Meet(in Shape filed, Collider member, in Shape shape, List<Collider>? found, ref bool any, ref float leeway)
    {
        var overlaps = shape.Overlaps(filed);
        if (leeway > 0)
        {
            leeway = shape.Leeway(filed, leeway);
        }

        if (!overlaps)
        {
            return false;
        }

        any = true;
        found?.Add(member);
        return found == null;
    }

    private bool IsSearchedWhole(float reach, int left, int right, int bottom, int top) =>
        2 * reach >= (Side - 1) * CellSize || (right - left + 1) * (top - bottom + 1) > members.Count;

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(int column, int row) => (column & (Side - 1)) + (row & (Side - 1)) * Side;

    private void Unfile(GridPlace place, long change)
    {
        (changedAt[place.Cell], lastChange) = (change, change);
        if (cells[place.Cell].Take(place.Slot) == 0)
        {
            filledInRow[place.Cell / Side] &= ~(1ul << (place.Cell % Side));
        }
    }

    private struct Entry
    {
        public Shape Shape;
        public Collider Collider;
    }

    /// <summary>Its colliders in the order they were filed, which a search walks backwards.</summary>
    private struct Cell
    {
        public Entry[] Entries;
        public int Count;

        /// <summary>Files a collider last and says at which slot.</summary>
        public int Add(Collider collider)
        {
            Entries ??= new Entry[4];
            if (Count == Entries.Length)
            {
                Array.Resize(ref Entries, Count * 2);
            }

            Entries[Count] = new Entry { Shape = collider.Shape, Collider = collider };
            return Count++;
        }

        /// <summary>Takes out the collider at a slot, keeping the others in order, and says how many are left.</summary>
        public int Take(int slot)
        {
            Count--;
            for (var i = slot; i < Count; i++)
            {
                Entries[i] = Entries[i + 1];
                Entries[i].Collider.Place.Slot = i;
            }

            Entries[Count] = default;
            return Count;
        }
    }
}
