/*
 * Divides a width into a fixed number of equal columns and stacks the rows downwards. Measuring
 * the height and placing both go through CellWidth and RowHeight, so for the same width the rows
 * take the room that was measured for them. Nothing is kept between calls; each works from the
 * items it is handed.
 */
namespace Tovak.Engine;

/// <summary>Equally wide columns, filled row by row from the top. A row is as high as its highest child.</summary>
public sealed class GridLayout(int columns) : Layout
{
    private protected override float WidthOf(List<UiRect> items)
    {
        var widest = 0f;
        foreach (var item in items)
        {
            widest = MathF.Max(widest, item.MeasureWidth());
        }

        return widest * columns + Gaps(columns);
    }

    private protected override float HeightOf(List<UiRect> items, float width)
    {
        // The division rounds up so that a part-filled last row counts: 7 items in 3 columns make
        // (7 + 2) / 3 = 3 rows, with 2 gaps.
        var height = Gaps((items.Count + columns - 1) / columns);
        for (var first = 0; first < items.Count; first += columns)
        {
            height += RowHeight(items, first, CellWidth(width));
        }

        return height;
    }

    private protected override void Place(List<UiRect> items, Rect area)
    {
        // Y grows upwards, so the first row hangs from the area's largest Y and each further row
        // lies lower.
        var (width, top) = (CellWidth(area.Width), area.Max.Y);
        for (var first = 0; first < items.Count; first += columns)
        {
            var cell = new Vector2(width, RowHeight(items, first, width));
            for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            {
                var min = new Vector2(area.Min.X + (i - first) * (width + Gap), top - cell.Y);
                // A wanted size is kept and aligned within the cell; without one the child fills
                // the cell in that direction.
                var size = new Vector2(WidthIn(items[i], width), items[i].Wanted.Y > 0 ? items[i].Wanted.Y : cell.Y);
                Seat(items[i], new Rect(min, min + cell), size, Align);
            }

            top -= cell.Y + Gap;
        }
    }

    private float CellWidth(float width) => (width - Gaps(columns)) / columns;

    private float RowHeight(List<UiRect> items, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, items.Count); i++)
        {
            height = MathF.Max(height, items[i].MeasureHeight(WidthIn(items[i], cellWidth)));
        }

        return height;
    }
}
