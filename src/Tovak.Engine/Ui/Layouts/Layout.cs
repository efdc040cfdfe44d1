/*
 * Gathers the children that take part, adds or removes the padding, and leaves the arithmetic to
 * the subclass through WidthOf, HeightOf and Place. Measuring and arranging each collect the
 * children anew, so a child switched on or off counts at the next pass. A changed setting only
 * unsettles the rectangle; nothing is placed from the setter.
 */
namespace Tovak.Engine;

/// <summary>Places the active children that do not float, and makes an automatic rectangle hug them.</summary>
public abstract class Layout : Component, IMeasured
{
    /// <summary>
    /// Refilled by each call of Items, so a subclass may use the list it is given only during that
    /// call.
    /// </summary>
    private readonly List<UiRect> items = [];

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    public Borders Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where children go when they leave room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    private Vector2 Margin => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    float IMeasured.MeasureWidth() => WidthOf(Items()) + Margin.X;

    float IMeasured.MeasureHeight(float width) => HeightOf(Items(), width - Margin.X) + Margin.Y;

    protected internal override void OnCreate() => _ = Object.UiRect;

    /// <summary>
    /// Y grows upwards, hence the bottom padding raises the minimum and the top padding lowers the
    /// maximum.
    /// </summary>
    internal void Arrange(Rect area) =>
        Place(Items(), new Rect(area.Min + new Vector2(Padding.Left, Padding.Bottom), area.Max - new Vector2(Padding.Right, Padding.Top)));

    private protected static float WidthIn(UiRect item, float room) => item.Wanted.X > 0 ? item.Wanted.X : room;

    private protected abstract float WidthOf(List<UiRect> items);

    private protected abstract float HeightOf(List<UiRect> items, float width);

    private protected abstract void Place(List<UiRect> items, Rect area);

    /// <summary>
    /// The lower bound keeps an empty layout from measuring minus one gap.
    /// </summary>
    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Puts an item of a given size into its cell.</summary>
    private protected static void Seat(UiRect item, Rect cell, Vector2 size, Vector2 align)
    {
        // Align is the share of the free room that goes before the item: 100 wide, an item of 60
        // and 0.5 give an offset of 20. An item larger than its cell gets a negative offset and
        // sticks out.
        var min = cell.Min + (cell.Size - size) * align;
        item.Occupy(new Rect(min, min + size));
    }

    /// <summary>
    /// Setting an equal value again costs no new layout.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            UiRect.Unsettle(Object);
        }
    }

    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true } child && child.Get<UiRect>() is { Floats: false } item)
            {
                items.Add(item);
            }
        }

        return items;
    }
}
