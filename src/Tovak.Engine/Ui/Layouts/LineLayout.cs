/*
 * Lines up children along one axis, with Share deciding their lengths. Place starts from the room
 * that Share could not hand out, positions it by Align, and moves a pen from child to child. A
 * row's height also needs Share, because each child must be measured at the width it will really
 * get.
 */
namespace Tovak.Engine;

/// <summary>A row or a column. Growing children share what is left over; when room is short, the automatic ones give way.</summary>
public sealed class LineLayout(Axis axis) : Layout
{
    private protected override float WidthOf(List<UiRect> items)
    {
        var (sum, widest) = (Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            var width = item.MeasureWidth();
            (sum, widest) = (sum + width, MathF.Max(widest, width));
        }

        return axis == Axis.Horizontal ? sum : widest;
    }

    private protected override float HeightOf(List<UiRect> items, float width)
    {
        // Share writes each element before reading it, and a column never reads this span, so its
        // initial contents don't matter.
        Span<float> widths = stackalloc float[items.Count];
        if (axis == Axis.Horizontal)
        {
            // Share reads only the X of the room for a row, so the height can be left at 0 here.
            Share(items, new Vector2(width, 0), widths);
        }

        var (sum, tallest) = (Gaps(items.Count), 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var height = items[i].MeasureHeight(axis == Axis.Horizontal ? widths[i] : WidthIn(items[i], width));
            (sum, tallest) = (sum + height, MathF.Max(tallest, height));
        }

        return axis == Axis.Horizontal ? tallest : sum;
    }

    private protected override void Place(List<UiRect> items, Rect area)
    {
        Span<float> lengths = stackalloc float[items.Count];
        var spare = Share(items, area.Size, lengths);
        // A row runs rightwards from the left edge and a column downwards from the top. With 40 to
        // spare and an Align.Y of 0.5, a column starts 20 below the top.
        var pen = axis == Axis.Horizontal ? area.Min.X + spare * Align.X : area.Max.Y - spare * (1 - Align.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, length) = (items[i], lengths[i]);
            if (axis == Axis.Horizontal)
            {
                var size = new Vector2(length, item.Wanted.Y > 0 ? item.Wanted.Y : area.Height);
                Seat(item, new Rect(area.Min with { X = pen }, area.Max with { X = pen + length }), size, Align);
                pen += length + Gap;
            }
            else
            {
                var size = new Vector2(WidthIn(item, area.Width), length);
                Seat(item, new Rect(area.Min with { Y = pen - length }, area.Max with { Y = pen }), size, Align);
                pen -= length + Gap;
            }
        }
    }

    /// <summary>Gives each item its length along the line, and returns the room that nobody took.</summary>
    private float Share(List<UiRect> items, Vector2 room, Span<float> lengths)
    {
        var along = (int)axis;
        var (spare, shares, yielding) = (room[along] - Gaps(items.Count), 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // A growing item starts from 0, so its own content and wanted length along the line
            // are ignored in favour of its share.
            lengths[i] = item.Grow > 0 ? 0 : axis == Axis.Horizontal ? item.MeasureWidth() : item.MeasureHeight(WidthIn(item, room.X));
            spare -= lengths[i];
            shares += item.Grow;
            yielding += item.Wanted[along] > 0 ? 0 : lengths[i];
        }

        // With 300 of room, two gaps of 10, fixed lengths of 100 and 50 and one item of Grow 1,
        // 130 is spare and that item gets it all.
        var perShare = spare > 0 && shares > 0 ? spare / shares : 0;
        // The fraction taken from every automatic item: 50 too much against 100 of automatic
        // length halves them. It stops at 1, so that no length turns negative.
        var cut = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        for (var i = 0; i < items.Count; i++)
        {
            lengths[i] += items[i].Grow * perShare - (items[i].Wanted[along] > 0 ? 0 : lengths[i] * cut);
        }

        // Negative when the items without give are too long by themselves; the line then overhangs
        // its area as Align directs.
        return spare - shares * perShare + yielding * cut;
    }
}
