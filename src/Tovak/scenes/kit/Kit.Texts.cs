namespace Tovak.Scenes;

// Every label is dark and centred, wraps, and shrinks when it must.
public static partial class Kit
{
    private const float SmallestFont = 26;

    private static readonly IReadOnlyDictionary<string, string> InlineSprites =
        new Dictionary<string, string> { ["0"] = "icon_key", ["gem1"] = "icon_gem" };

    /// <summary>A label that code fills, or that reads the same in every language.</summary>
    public static Label Value(string text = "", float size = 42) => Make("Text", new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = SmallestFont,
        Color = Palette.Ink,
        OutlineColor = Palette.Outline,
        SpriteAliases = InlineSprites,
    });

    /// <summary>A label that shows a key's text and follows the language.</summary>
    public static Label Text(string key, float size = 42)
    {
        var label = Value(key, size);
        label.Object.Add(new LocalizingText { localizeTexts = [new(key, label)] });
        return label;
    }

    public static Label Heading(string key) => Text(key, 54);

    /// <summary>Small print.</summary>
    public static Label Caption(string key) => Text(key, 36).Colored(Palette.SoftInk);

    /// <summary>White with a dark outline: for the world, for buttons and for dark panels.</summary>
    public static Label Light(this Label label)
    {
        label.Color = Color.White;
        label.OutlineWidth = MathF.Round(2 + label.FontSize / 14);
        return label;
    }

    public static Label Left(this Label label) => label.Aligned(Anchor.Left);

    public static Label Right(this Label label) => label.Aligned(Anchor.Right);

    /// <summary>Shrinks sooner than wrap.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }
}
