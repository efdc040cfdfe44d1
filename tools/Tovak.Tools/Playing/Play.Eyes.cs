using SkiaSharp;
using Tovak.Desktop;

namespace Tovak.Tools;

// What a player sees.
public sealed partial class Play
{
    /// <summary>The height of a picture, and of the window, in pixels.</summary>
    public const int ShotHeight = 960;

    /// <summary>How long a wait lasts, in seconds, unless it is told otherwise.</summary>
    private const float Patience = 30;

    /// <summary>Every visible text without its tags, frontmost first.</summary>
    public List<string> Texts() => [.. UiQuery.Texts().Select(seen => seen.Text)];

    /// <summary>The names of the controls that a click would reach, frontmost first.</summary>
    public List<string> Clickables() => [.. UiQuery.Clickables().Where(seen => seen.IsReachable).Select(seen => seen.Text)];

    /// <summary>Whether a visible text contains this one, or a control that a click would reach has this name.</summary>
    public bool Shows(string text) =>
        Texts().Exists(shown => OneLine(shown).Contains(OneLine(text), StringComparison.Ordinal)) || Clickables().Contains(text);

    /// <summary>Fails unless the game <see cref="Shows"/> the text now.</summary>
    public void Expect(string text) => Until(text, 0);

    /// <summary>Runs frames until the game <see cref="Shows"/> the text, and fails when it does not in time.</summary>
    public void Until(string text, float withinSeconds = Patience)
    {
        if (!TryUntil(() => Shows(text), withinSeconds))
        {
            throw Failure($"\"{text}\" is not on the screen{(withinSeconds > 0 ? $" after {withinSeconds} s" : "")}.");
        }
    }

    /// <summary>Runs frames until a scene is up and its loading screen gone.</summary>
    public void UntilLoaded(string scene) => Until(() => Scene.Current.Name == scene && !LoadingManager.Instance.IsLoading);

    /// <summary>The last frame's draw list. It is filled anew by the next call.</summary>
    public DrawList Draw()
    {
        App.Draw(list);
        JudgeErrors();
        return list;
    }

    /// <summary>The last frame as the window shows it. Without a window, any height can be asked for.</summary>
    public SKBitmap Picture(int height = ShotHeight) =>
        window?.Capture(Draw()) ?? PicturePainter.Paint(Draw(), Letterbox.OfHeight(height).Width, height);

    /// <summary>Saves the <see cref="Picture"/> as a PNG file.</summary>
    public void Shot(string path, int height = ShotHeight)
    {
        using var picture = Picture(height);
        Pictures.SavePng(picture, path);
    }

    private static string OneLine(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    internal PlayException Failure(string what) => new($"""
        {what}
          scene: {Scene.Current.Name}
          texts: {string.Join(" | ", Texts().Select(OneLine))}
          clickable: {string.Join(" | ", Clickables())}
        """);
}
