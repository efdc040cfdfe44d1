namespace Tovak.Scenes;

// A list has no height of its own: give it one, or let it grow. Entries that are made later go under its Content's object.
public static partial class Kit
{
    private const float ListPadding = 26;

    /// <summary>A scrolling column in a well.</summary>
    public static ScrollView ScrollList(params Component[] entries) => Scrolling(Axis.Vertical, Column(entries).Spaced(14));

    /// <summary>A scrolling grid in a well.</summary>
    public static ScrollView ScrollGrid(int columns, params Component[] entries) => Scrolling(Axis.Vertical, Grid(columns, entries));

    /// <summary>A row in a well that scrolls sideways.</summary>
    public static ScrollView ScrollRow(params Component[] entries) => Scrolling(Axis.Horizontal, Row(entries).Spaced(16));

    /// <summary>A list in a well that uses a few cells over and over. Set its total count and refill it.</summary>
    public static LoopList Looping(Template cell, float pitch, Axis axis = Axis.Vertical) =>
        InWell(Make("List", new LoopList { Cell = cell, Pitch = pitch, Axis = axis, SideMargin = ListPadding, CursorOffset = 16 }));

    private static ScrollView Scrolling(Axis axis, Layout layout)
    {
        var content = layout.Named("Content").Padded(ListPadding).Object.UiRect;
        var isVertical = axis == Axis.Vertical;
        content.Stretch(isVertical ? new Rect(Anchor.TopLeft, Anchor.TopRight) : new Rect(Anchor.BottomLeft, Anchor.TopLeft), default);
        (content.Grip, content.Offset) = (isVertical ? Anchor.Top : Anchor.Left, Vector2.Zero);
        return InWell(Make("List", new ScrollView { Content = content, Axis = axis }).With(content));
    }

    private static T InWell<T>(T list) where T : Scroller
    {
        // The entries are cut off inside the well's rim.
        list.Backed("kit_well").Object.Add(new Mask { Inset = 4 });
        var thumb = Picture("kit_scroll_thumb").Named("Thumb").At(Anchor.TopRight);
        thumb.Object.Add(new ScrollThumb { List = list });
        return list.With(thumb);
    }
}
