using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The widgets that tell the time: the panel at the top of the HUD, the home button under it and the evening's notice.</summary>
public sealed class DayStrip
{
    public readonly Label Days, Countdown, Notice;
    public readonly Image Gauge, OvertimeGauge;
    public readonly SceneObject Sun, Moon;
    public readonly TovakButton HomeButton;

    public DayStrip(HudPlaces hud, Action home)
    {
        var sky = Box(
            Picture("kit_disc").Colored(Palette.Ink).Sized(80, 80),
            Icon("icon_sun", 68).AsObject(out Sun),
            Icon("icon_moon", 60).Hidden().AsObject(out Moon),
            Value(size: 50).Light().OneLine().Sized(76, 76).Hidden().As(out Countdown));
        var track = Picture("kit_gauge").Sized(304, 34).With(Bar(out Gauge), Bar(out OvertimeGauge).Hidden());

        Picture("kit_panel").Named("Day").Sized(360, 172).At(Anchor.Top, 92, -36).In(hud.Canvas.Object).With(
            sky.Sized(84, 80).At(Anchor.TopLeft, 20, -18),
            Value(size: 60).OneLine().Sized(228, 80).At(Anchor.TopRight, -24, -16).As(out Days),
            track.At(Anchor.Bottom, 0, 30));
        HomeButton = RoundButton("icon_home", home, Tone.Amber, 140).Named("Home").At(Anchor.Top, 92, -368).In(hud.Canvas.Object);
        Notice = Text("곧 밤이 옵니다!\n캠프로 돌아가세요.", 62).Light().Wide(780).At(Anchor.Center, 0, 330).Hidden().In(hud.Canvas.Object);
    }

    private static Image Bar(out Image bar) => Picture("kit_gauge_white").Colored(Palette.Amber).Fill(5).As(out bar);
}
