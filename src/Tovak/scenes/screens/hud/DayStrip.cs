/*
 * Lays the day panel, the home button and the evening notice on the HUD's canvas, and exposes the
 * parts that GameScreen passes on to GUIManager. The moon, the countdown, the overtime bar and the
 * notice start hidden, so a new strip shows the sun, the day and its gauge. After that the strip
 * itself changes just one thing: the disc behind the countdown.
 */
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
            Picture("kit_disc").Colored(Palette.Ink).Sized(76, 76).As(out var dial),
            Icon("icon_sun", 76).AsObject(out Sun),
            Icon("icon_moon", 76).Hidden().AsObject(out Moon),
            Value(size: 46).Light().OneLine().Sized(76, 76).Hidden().As(out Countdown));
        dial.Object.Add(new Dial { Face = dial, Countdown = Countdown });
        // Both bars fill the same inset area of the track, so the overtime bar starts hidden to
        // leave the day's bar in view.
        var track = Picture("kit_gauge").Sized(304, 34).With(Bar(out Gauge), Bar(out OvertimeGauge).Hidden());

        Picture("kit_panel").Named("Day").Sized(360, 172).At(Anchor.Top, 92, -36).In(hud.Canvas.Object).With(
            sky.Sized(84, 80).At(Anchor.TopLeft, 20, -18),
            Value(size: 60).OneLine().Sized(222, 80).At(Anchor.TopRight, -24, -16).As(out Days),
            track.At(Anchor.Bottom, 0, 30));
        HomeButton = RoundButton("icon_home", home, Tone.Amber, 140).Named("Home").At(Anchor.Top, 92, -368).In(hud.Canvas.Object);
        Notice = Text("곧 밤이 옵니다!\n캠프로 돌아가세요.", 62).Light().Wide(780).At(Anchor.Center, 0, 330).Hidden().In(hud.Canvas.Object);
    }

    private static Image Bar(out Image bar) => Picture("kit_gauge_white").Colored(Palette.Amber).Fill(5).As(out bar);

    /// <summary>Sets the countdown off from the day's number beside it.</summary>
    private sealed class Dial : Component
    {
        public required Image Face { get; init; }

        public required Label Countdown { get; init; }

        /// <summary>
        /// Checked in the late update, so a countdown switched on earlier in the frame gets its
        /// disc in that same frame.
        /// </summary>
        protected override void OnLateUpdate() => Face.Enabled = Countdown.Object.IsActiveSelf;
    }
}
