namespace Tovak.Engine;

/// <summary>Where a collider is filed in its <see cref="ColliderGrid"/>.</summary>
internal struct GridPlace
{
    public bool IsFiled;
    public int Member;
    public int Cell;
    public Collider? Previous;
    public Collider? Next;
}

/// <summary>
/// The colliders of one channel, each filed under the one cell that holds its centre; a search widens by the largest radius filed.
/// The cells wrap round, so the grid has no edge, and each is a linked list, so moving allocates nothing.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int Side = 64;

    private readonly Collider?[] cells = new Collider?[Side * Side];
    private readonly List<Collider> members = [];
    private float largestRadius;

    /// <summary>Files a collider under its measured shape, wherever it was before.</summary>
    public void File(Collider collider)
    {
        largestRadius = MathF.Max(largestRadius, collider.Shape.Radius);
        var cell = Cell(Line(collider.Shape.Center.X), Line(collider.Shape.Center.Y));
        ref var place = ref collider.Place;
        if (!place.IsFiled)
        {
            (place.IsFiled, place.Member) = (true, members.Count);
            members.Add(collider);
        }
        else if (place.Cell == cell)
        {
            return;
        }
        else
        {
            Unlink(place);
        }

        (place.Cell, place.Previous, place.Next) = (cell, null, cells[cell]);
        place.Next?.Place.Previous = collider;
        cells[cell] = collider;
    }

    public void Remove(Collider collider)
    {
        Unlink(collider.Place);
        var last = members[^1];
        members[last.Place.Member = collider.Place.Member] = last;
        members.RemoveAt(members.Count - 1);
        collider.Place = default;
    }

    /// <summary>
    /// Adds the colliders that overlap a shape to a list; without a list, looks only until it meets the first. Says whether it met any.
    /// </summary>
    public bool Collect(in Shape shape, List<Collider>? found)
    {
        var any = false;
        var reach = shape.Radius + largestRadius;
        var (left, right) = (Line(shape.Center.X - reach), Line(shape.Center.X + reach));
        var (bottom, top) = (Line(shape.Center.Y - reach), Line(shape.Center.Y + reach));
        if (2 * reach >= (Side - 1) * CellSize || (right - left + 1) * (top - bottom + 1) > members.Count)
        {
            foreach (var member in members)
            {
                if (Meet(member, shape, found, ref any))
                {
                    return true;
                }
            }

            return any;
        }

        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                for (var member = cells[Cell(column, row)]; member != null; member = member.Place.Next)
                {
                    if (Meet(member, shape, found, ref any))
                    {
                        return true;
                    }
                }
            }
        }

        return any;
    }

    /// <summary>Notes a member if it overlaps the shape, and says whether the search is over: at the first, when nothing is collected.</summary>
    private static bool Meet(Collider member, in Shape shape, List<Collider>? found, ref bool any)
    {
        if (!shape.Overlaps(member.Shape))
        {
            return false;
        }

        any = true;
        found?.Add(member);
        return found == null;
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Cell(int column, int row) => (column & (Side - 1)) + (row & (Side - 1)) * Side;

    private void Unlink(GridPlace place)
    {
        place.Next?.Place.Previous = place.Previous;
        if (place.Previous == null)
        {
            cells[place.Cell] = place.Next;
        }
        else
        {
            place.Previous.Place.Next = place.Next;
        }
    }
}
