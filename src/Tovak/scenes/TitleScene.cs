/*
 * Builds the title screen on one canvas, with the settings window on another above it, and gives
 * TitleManager the spinner cover as its loading panel. Evening cuts the backdrop into parts that
 * move by themselves, and adds the embers.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The castaway's first evening, with the game's name in the sky.</summary>
public static class TitleScene
{
    public static void Build()
    {
        var canvas = Canvas.Make("Title", CanvasOrder.Hud);
        var settings = SettingsScreen.Build(Canvas.Make("Windows", CanvasOrder.Windows));
        TitleManager title = null!;
        Box(
            Evening(),
            Picture("title_logo").At(Anchor.Top, 0, -270).Drifting(0, -18, 4),
            MainButton("게임 시작", () => title.OnStartButton(), out _).At(Anchor.Bottom, 0, 120),
            Value("© Vostrel", 36).Colored(Color.White.WithAlpha(0.55f)).At(Anchor.Bottom, 0, 36),
            SettingsScreen.Opener(settings).At(Anchor.TopRight, -32, -32),
            VostrelLibrary.GameBadge().At(Anchor.TopLeft, 32, -32),
            VostrelLibrary.PrivacyButton().At(Anchor.TopRight, -192, -44),
            Cover(Palette.Dim).With(Picture("kit_spinner").Turning(1)).AsObject(out var waiting)).Fill().In(canvas.Object);
        // Added after the widgets because it needs the cover. The start button captured the
        // variable, so it works from here on.
        title = canvas.Object.Add(new TitleManager { loadingPanel = waiting });
    }

    private static UiRect Evening()
    {
        // Parts are found by name, so a name missing from the picture fails while the scene is
        // built.
        var picture = Layered("title_picture");
        UiRect Part(string name) => picture.Object.Find(name)!.UiRect;

        Part("clouds_far").Drifting(50, 0, 26);
        Part("clouds_near").Drifting(-60, 0, 18);
        Part("smoke").Breathing(1.08f, 1.14f, 5).Drifting(16, 0, 3.4f);
        Part("glow").Breathing(1.08f, 1.08f, 0.9f);
        Part("flame").Breathing(0.9f, 1.14f, 0.44f);
        Part("foreground").Breathing(1.015f, 1.03f, 5);
        return picture.With([.. Enumerable.Range(0, 7).Select(Ember)]);
    }

    /// <summary>A spark that rises from the fire and dies, over and over.</summary>
    private static Image Ember(int index)
    {
        // The index alone varies the sparks: sizes repeat as 22, 28, 34, and lives run from 1.7 to
        // 3.08 seconds. Rise and fade share life and delay, which keeps their loops in step.
        var ember = Icon("fx_ember", 22 + index % 3 * 6).At(Anchor.Center, 45 + index * 8, -500);
        var (life, delay) = (1.7f + index * 0.23f, index * 0.37f);
        ember.Object.MoveLocalTo(new Vector3((index * 47 % 140) - 60, 240 + index * 22, 0), life).Relative().Delay(delay).Loop().RealTime();
        ember.FadeTo(0, life).Ease(Curve.InQuad).Delay(delay).Loop().RealTime();
        return ember;
    }
}
