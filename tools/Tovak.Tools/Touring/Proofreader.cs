using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>Reads every label that is switched on, scrolled into view or not, and says what is wrong with it in one language.</summary>
public sealed partial class Proofreader(LocalizingTable texts, eLanguageType language)
{
    /// <summary>In canvas pixels: 13 pixels of the window at its first size.</summary>
    private const float SmallestLegible = 30;

    /// <summary>How far a text's area, which includes its leading, may pass an edge.</summary>
    private const float Slack = 6;

    /// <summary>What reads the same in every language: names, numerals and the languages' own buttons.</summary>
    private const string Universal = "Vostrel Tovak II III English Français Deutsch 한국어";

    private static readonly Rect WholeCanvas = Rect.Around(Vector2.Zero, DrawList.CanvasSize);

    private readonly HashSet<string> vocabulary =
        [.. texts.Keys.Select(key => texts.GetText(key, language) ?? "").Append(Universal).SelectMany(WordsOf)];

    /// <summary>Keys are Korean or English, so only words in those scripts can be raw.</summary>
    [GeneratedRegex(@"[A-Za-zÀ-ÖØ-öø-ÿŒœ_]{2,}|\p{IsHangulSyllables}+|[{}]|</?\w+")]
    private static partial Regex Word { get; }

    [GeneratedRegex(@"\{\w+\}|<[^<>]+>")]
    private static partial Regex Markup { get; }

    public IEnumerable<string> Faults() =>
        from label in Scene.FindAll<Label>()
        where label.Enabled && label.PlainText.Length > 0 && IsShown(label.Object)
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.PlainText}\" {fault}";

    /// <summary>Switched on, and on no hidden canvas.</summary>
    public static bool IsShown(SceneObject widget) =>
        widget.IsActive && !Lineage(widget).Any(above => above.Get<Canvas>() is { IsHidden: true });

    private static IEnumerable<string> WordsOf(string text) => Word.Matches(Markup.Replace(text, "")).Select(word => word.Value);

    private static IEnumerable<SceneObject> Lineage(SceneObject? widget)
    {
        for (; widget != null; widget = widget.Parent)
        {
            yield return widget;
        }
    }

    private static bool Holds(Rect box, Rect text) =>
        box.Min.X - Slack <= text.Min.X && text.Max.X <= box.Max.X + Slack
        && box.Min.Y - Slack <= text.Min.Y && text.Max.Y <= box.Max.Y + Slack;

    /// <summary>A label that sizes itself always fits its own rectangle, but may burst the panel that it is laid out in.</summary>
    private static bool BurstsItsLayout(Label label, Rect text) => Lineage(label.Object)
        .TakeWhile(widget => widget.Get<UiRect>() is { Floats: false } && widget.Parent?.Get<Layout>() != null)
        .Select(widget => widget.Parent!)
        .Any(box => (box.UiRect.Floats || box.Get<Graphic>() != null) && !Holds(box.UiRect.Bounds, text));

    private static bool LeavesTheScreen(Label label, Rect text) =>
        text.Overlaps(WholeCanvas) && !Holds(WholeCanvas, text) && !Lineage(label.Object).Any(MovesOutOfSight);

    private static bool MovesOutOfSight(SceneObject widget) =>
        widget.Get<Scroller>() != null || widget.Get<Canvas>() is { Order: Scenes.CanvasOrder.WorldWidgets };

    private string? FaultOf(Label label)
    {
        var text = label.TextArea.Transform(label.Object.Matrix);
        return Word.Matches(label.PlainText).FirstOrDefault(word => !vocabulary.Contains(word.Value)) is { } raw ? $"shows \"{raw}\" raw"
            : label.Overflows || BurstsItsLayout(label, text) ? "overflows its box"
            : LeavesTheScreen(label, text) ? "leaves the screen"
            : label.FittedSize < MathF.Min(SmallestLegible, label.FontSize) ? $"is shrunk to {label.FittedSize}"
            : null;
    }
}
