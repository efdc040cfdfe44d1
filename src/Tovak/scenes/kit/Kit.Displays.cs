namespace Tovak.Scenes;

// Widgets that show an amount or a thing. Each hands back its parts, for the behaviour that fills them.
public static partial class Kit
{
    /// <summary>A square for an item, with its count in the corner. The type badge and the cursor start hidden.</summary>
    public static SlotParts Slot(float size = 168, string? icon = null, string count = "")
    {
        var back = Picture("kit_slot").Named("Slot").Sized(size, size).With(
            Icon(icon, size * 0.74f).At(Anchor.Center, 0, -2).As(out var picture),
            Icon(size: size * 0.3f).At(Anchor.TopLeft, 6, -6).Hidden().As(out var badge),
            Value(count, MathF.Max(36, MathF.Round(size * 0.25f))).Light().Right().OneLine()
                .Sized(size - 22, size * 0.3f).At(Anchor.BottomRight, -13, 6).As(out var label),
            Cursor().As(out var cursor));
        return back.Object.Add(new SlotParts
        {
            Back = back,
            Icon = picture,
            TypeBadge = badge,
            Count = label,
            Cursor = cursor.Object,
            Group = back.Object.Add<UiGroup>(),
        });
    }

    /// <summary>The frame round whatever is chosen. It starts hidden.</summary>
    public static Image Cursor() => Picture("kit_cursor").Named("Cursor").Fill(-8).Hidden();

    /// <summary>A bar with a text on it, as wide as its column. Set or tween the bar's <see cref="Image.Fill"/>.</summary>
    public static GaugeParts Gauge(Tone tone = Tone.Green, float fill = 1, string text = "", float height = 56)
    {
        var track = Picture("kit_gauge").Named("Gauge").Sized(0, height).With(
            Picture($"kit_gauge_{tone.SpriteSuffix()}").Fill(height * 6 / 56).As(out var bar),
            Value(text, 36).Light().OneLine().Fill(12, -12, 12, -12).As(out var label));
        bar.Fill = fill;
        return track.Object.Add(new GaugeParts { Bar = bar, Text = label });
    }

    /// <summary>A dark counter with an icon over its left end.</summary>
    public static PillParts Pill(string icon, string text = "0", float width = 280)
    {
        var back = Picture("kit_pill").Named("Pill").Sized(width, 80).With(
            Value(text, 46).Colored(Color.White).Right().OneLine().Fill(84, 0, 28, 0).As(out var label),
            Icon(icon).At(Anchor.Left, -14, 2).As(out var picture));
        return back.Object.Add(new PillParts { Icon = picture, Text = label });
    }

    /// <summary>The red mark of something new, on its parent's upper right corner.</summary>
    public static Image Badge() => Picture("kit_badge").Named("Badge").At(Anchor.TopRight, 14, 14)
        .With(Value("!", 40).Colored(Color.White).At(Anchor.Center, 0, 2));
}

public sealed class SlotParts : Component
{
    public required Image Back { get; init; }

    public required Image Icon { get; init; }

    public required Image TypeBadge { get; init; }

    public required Label Count { get; init; }

    public required SceneObject Cursor { get; init; }

    public required UiGroup Group { get; init; }
}

public sealed class GaugeParts : Component
{
    public required Image Bar { get; init; }

    public required Label Text { get; init; }
}

public sealed class PillParts : Component
{
    public required Image Icon { get; init; }

    public required Label Text { get; init; }
}
