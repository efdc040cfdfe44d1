namespace Tovak.Engine;

/// <summary>A component of a <see cref="LoopList"/>'s cell that shows one entry.</summary>
public interface ILoopCell
{
    /// <summary>The cell now stands for this entry; in an endless list that may be any integer.</summary>
    void ScrollCellIndex(int index);
}

/// <summary>A list of any length, or without ends, that keeps only the cells in view and uses them again as it scrolls.</summary>
public sealed class LoopList : Scroller
{
    public const int Endless = -1;

    private readonly List<(SceneObject Object, int? Index)> cells = [];
    private (float Goal, float Speed)? journey;

    /// <summary>Each cell is made one pitch long and as broad as the list.</summary>
    public required Template Cell { get; init; }

    /// <summary>From one cell to the next, in pixels.</summary>
    public required float Pitch { get; init; }

    /// <summary>The room between the cells and each long side of the list.</summary>
    public float SideMargin { get; set; }

    /// <summary>The number of entries, or <see cref="Endless"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>How far from the top or left edge the cell that was scrolled to begins.</summary>
    public float CursorOffset { get; set; }

    /// <summary>Runs once for each <see cref="ScrollToCell"/> that arrives, never inside that call, even with no way to go.</summary>
    public Action? ScrollCompleted { get; set; }

    public int CellAtCursor => Maths.Round(Distance / Pitch);

    protected override float ContentLength => TotalCount == Endless ? float.PositiveInfinity : CursorOffset * 2 + TotalCount * Pitch;

    /// <summary>Jumps to an entry, and tells every cell its index afresh.</summary>
    public void Refill(int first = 0)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i] = (cells[i].Object, null);
        }

        LayOut();
        Distance = first * Pitch;
    }

    /// <summary>Travels to an entry at a speed in pixels a second.</summary>
    public void ScrollToCell(int index, float speed)
    {
        Stop();
        journey = (index * Pitch, speed);
    }

    /// <summary>A journey that is stopped never reports its end.</summary>
    public override void Stop()
    {
        base.Stop();
        journey = null;
    }

    protected internal override void OnLateUpdate()
    {
        if (journey is not var (goal, speed))
        {
            base.OnLateUpdate();
            return;
        }

        var (way, step) = (Limit(goal) - Distance, speed * Time.RealDelta);
        if (MathF.Abs(way) > step)
        {
            MoveTo(Distance + MathF.CopySign(step, way));
            return;
        }

        Distance = goal;
        ScrollCompleted?.Invoke();
    }

    protected override float WheelGoal(float from, float notches) =>
        TotalCount == Endless ? (MathF.Round(from / Pitch) - MathF.Sign(notches)) * Pitch : base.WheelGoal(from, notches);

    protected override void PlaceContent()
    {
        // A cell to spare at either end, for those that are drawn larger than their pitch.
        while (TotalCount != 0 && cells.Count < (int)MathF.Ceiling(ViewLength / Pitch) + 3)
        {
            cells.Add((Cell.Spawn(Object), null));
        }

        var first = (int)MathF.Floor((Distance - CursorOffset) / Pitch) - 1;
        for (var index = first; index < first + cells.Count; index++)
        {
            Place((index % cells.Count + cells.Count) % cells.Count, index);
        }
    }

    private void Place(int seat, int index)
    {
        var (cell, shown) = cells[seat];
        var exists = TotalCount == Endless || (index >= 0 && index < TotalCount);
        var room = Object.UiRect.Size - new Vector2(2 * SideMargin);
        cell.SetActive(exists);
        cell.UiRect.Size = Axis == Axis.Horizontal ? room with { X = Pitch } : room with { Y = Pitch };
        cell.UiRect.Offset = Onwards * (CursorOffset + (index + 0.5f) * Pitch - Distance - ViewLength / 2);
        cells[seat] = (cell, exists ? index : null);
        if (exists && shown != index)
        {
            cell.Get<ILoopCell>()?.ScrollCellIndex(index);
        }
    }
}
