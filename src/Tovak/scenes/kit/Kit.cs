namespace Tovak.Scenes;

/// <summary>
/// The widgets that all screens are made of. With <c>using static Tovak.Scenes.Kit</c> a screen is one nested expression that reads like
/// its outline; <see cref="Modifiers"/> sizes, places and names the parts. This file has the containers and the pictures.
/// </summary>
public static partial class Kit
{
    /// <summary>The room between neighbours, everywhere.</summary>
    public const float Gap = 24;

    /// <summary>Children side by side, centred. It is as wide as the column that it stands in.</summary>
    public static LineLayout Row(params Component[] children) => Make("Row", new LineLayout(Axis.Horizontal) { Gap = Gap }).With(children);

    /// <summary>Children one below the other. Those without a width of their own take all of it.</summary>
    public static LineLayout Column(params Component[] children) =>
        Make("Column", new LineLayout(Axis.Vertical) { Gap = Gap }).With(children);

    public static GridLayout Grid(int columns, params Component[] children) =>
        Make("Grid", new GridLayout(columns) { Gap = 16 }).With(children);

    /// <summary>A bare rectangle whose children lie on top of each other, centred unless they say where.</summary>
    public static UiRect Box(params Component[] children) => Make("Box", new UiRect()).With(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static UiRect Spacer() => Box().Grow();

    /// <summary>A column on outlined parchment, for what stands over the world.</summary>
    public static LineLayout Panel(params Component[] children) => Column(children).Backed("kit_panel").Padded(28, 22, 28, 34);

    /// <summary>A sunken column that groups things inside a window.</summary>
    public static LineLayout Well(params Component[] children) => Column(children).Backed("kit_well").Padded(24, 28, 24, 24);

    /// <summary>A raised row: one entry of a list.</summary>
    public static LineLayout Card(params Component[] children) => Row(children).Backed("kit_card").Padded(22, 16, 22, 24);

    /// <summary>A speech bubble that stands, and scales, on the tip of its tail.</summary>
    public static LineLayout Bubble(params Component[] children)
    {
        var tail = Picture("kit_bubble_tail").At(Anchor.Bottom, 0, -32);
        return Column([.. children, tail]).Named("Bubble").Backed("kit_bubble").Padded(32, 24, 32, 34).Pivoted(Anchor.Bottom);
    }

    public static Image Divider() => Picture("kit_divider").Sized(0, 8);

    /// <summary>A sprite at its own size; resized, it stretches. It lets the pointer through.</summary>
    public static Image Picture(string sprite)
    {
        var image = Make(sprite, new Image { Sprite = Sprite.Find(sprite), BlocksPointer = false });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A square that shows any sprite as large as fits, and nothing without one. It lets the pointer through.</summary>
    public static Image Icon(string? sprite = null, float size = 96) =>
        Make(sprite ?? "Icon", new Image { Sprite = Sprite.Find(sprite), IsFitted = true, BlocksPointer = false }).Sized(size, size);

    /// <summary>A colour over the whole parent that stops the pointer, even when it is clear.</summary>
    public static Image Cover(Color color) => Make("Cover", new Image { Color = color }).Fill();

    /// <summary>A new object with one component, for what the kit has no word for.</summary>
    public static T Make<T>(string name, T component) where T : Component
    {
        var made = new SceneObject(name);
        made.Add(component);
        _ = made.UiRect;
        return component;
    }
}
