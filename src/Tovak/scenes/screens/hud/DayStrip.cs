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
            Icon("icon_sun", 100).AsObject(out Sun),
            Icon("icon_moon", 100).Hidden().AsObject(out Moon),
            Value(size: 76).Light().OneLine().Sized(120, 100).Hidden().As(out Countdown));
        var track = Picture("kit_gauge").Sized(284, 34).With(Bar(out Gauge), Bar(out OvertimeGauge).Hidden());

        // The counter's text fixes the size of its second line, so it is set large and scaled down.
        Days = Value(size: 150).OneLine().Sized(330, 320);
        Days.Object.LocalScale = new Vector2(0.47f);

        Picture("kit_panel").Named("Day").Sized(340, 196).At(Anchor.Top, 92, -36).In(hud.Canvas.Object).With(
            sky.Sized(120, 100).At(Anchor.TopLeft, 28, -22),
            Box(Days).Sized(156, 120).At(Anchor.TopRight, -28, -8),
            track.At(Anchor.Bottom, 0, 30));
        HomeButton = RoundButton("icon_home", home, Tone.Amber, 140).Named("Home").At(Anchor.Top, 92, -368).In(hud.Canvas.Object);
        Notice = Text("곧 밤이 옵니다!\n캠프로 돌아가세요.", 62).Light().Wide(780).At(Anchor.Center, 0, 330).Hidden().In(hud.Canvas.Object);
    }

    private static Image Bar(out Image bar) => Picture("kit_gauge_white").Colored(Palette.Amber).Fill(5).As(out bar);
}
