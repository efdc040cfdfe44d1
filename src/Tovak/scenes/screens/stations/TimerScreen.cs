/*
 * Builds the bubbles that show a station's job and the window that finishes a job at once. Build
 * makes a canvas for the timers and gives the TimerManager a bubble template and the MakeNow
 * window, which sits on the canvas passed in. BuildNestBubble makes a single bubble on a canvas of
 * its own. Both kinds go through AddBubble, which writes the shared parts into a JobBubble slot
 * made by the caller and adds it to the root; the caller supplies the tag and binds its text.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The bubbles over busy stations, and the window that hurries a job.</summary>
public static class TimerScreen
{
    /// <summary>From a station's foot up to the tip of its bubble's tail.</summary>
    private const float BubbleHeight = 84;

    /// <summary>
    /// Arguments are evaluated from left to right, so the label in the tag exists by the time the
    /// slot takes it as jewelText. Swapping the two would not compile.
    /// </summary>
    private static readonly Template TimerBubble = new("TimerBubble", root => AddBubble(root,
        Row(Icon("icon_gem", 48), Value(size: 38).Light().OneLine().As(out var price)).Spaced(0).At(Anchor.TopRight, 40, 36),
        new TimerSlot { jewelText = price }));

    public static TimerManager Build(Canvas windows)
    {
        var canvas = Canvas.Make("Timers", CanvasOrder.WorldWidgets);
        return canvas.Object.Add(new TimerManager { slotTemplate = TimerBubble, slotPanel = canvas, makeNowUI = MakeNow(windows) });
    }

    /// <summary>A wild nest's own bubble, which starts hidden.</summary>
    public static FieldNestTimerSlot BuildNestBubble()
    {
        var canvas = Canvas.Make("WildNest", CanvasOrder.WorldWidgets);
        var root = Box().Named("NestBubble").Hidden().In(canvas.Object).Object;
        var time = Value(size: 38).Light().OneLine().At(Anchor.Top, 0, 44);
        // The same label is both the tag shown on the bubble and the slot's timeText, so setting
        // the text changes what is seen.
        return AddBubble(root, time, new FieldNestTimerSlot { timeText = time, canvas = canvas });
    }

    /// <summary>Builds a bubble, with a tag on its rim while the job runs, and binds it.</summary>
    private static T AddBubble<T>(SceneObject root, Component tag, T slot) where T : JobBubble
    {
        // The out arguments write straight into the slot's fields, so the slot must exist before
        // its parts. The ring is drawn twice: a faint full one below, and a green one above it
        // that shows the progress.
        var running = Box(
            Picture("kit_ring").Colored(Palette.SoftInk.WithAlpha(0.25f)).Fill(),
            Picture("kit_ring").Colored(Palette.Green).Fill().As(out slot.timeImage),
            Icon(size: 72).As(out slot.iconImage),
            tag).AsObject(out slot.timerSlot);
        // Running and ready faces fill the same square, and both are left showing here. Each is
        // bound as an object of its own, so that the slot can switch between them.
        var ready = Box(
            Picture("kit_disc").Colored(Palette.Amber).Fill(),
            Icon(size: 92).As(out slot.completeSlotItemImage),
            Icon("kit_tick", 64).At(Anchor.TopRight, 36, 36)).AsObject(out slot.completeSlot);
        // Radial filling makes the green ring grow round its circle as the fill amount changes. It
        // can be set only after the box above has assigned timeImage.
        slot.timeImage.FillStyle = FillStyle.Radial;
        // The slot already exists, so its method is bound directly, with no captured local. The
        // offset upward is 84 + 32 = 116.
        var bubble = Bubble(Box(running.Fill(), ready.Fill()).Sized(112, 112)).Named("Timer").Padded(14, 12, 14, 20)
            .At(Anchor.Bottom, 0, BubbleHeight + 32).Clickable(slot.OnClickButton, 1.1f).AsObject(out slot.itemPanel);
        // The button is looked up on the finished bubble, so this has to follow Clickable.
        slot.clickButton = bubble.Object.Require<TovakButton>();
        root.UiRect.Sized(1, 1).At(Anchor.Center).With(bubble);
        // The slot is added last, when its images, panels and button are all set.
        return root.Add(slot);
    }

    private static MakeNowUI MakeNow(Canvas canvas)
    {
        MakeNowUI ui = null!;
        var window = Window(Value(size: 60).As(out var title),
            Well(Row(
                Slot(200).As(out var product),
                Column(
                    Row(Icon("icon_clock", 64), Text("남은 시간").Left().Grow()).Spaced(12),
                    Gauge(height: 72).As(out var time)).Spaced(14).Grow())),
            Button(() => ui.OnClickCreate(), Tone.Blue,
                Text("즉시 완료", 50).Light().OneLine(), Icon("icon_gem", 72), Value(size: 54).Light().As(out var price))
                .Named("즉시 완료").Wide(680));
        // The gauge supplies two parts, its bar for the fill and its text for the time left.
        return ui = window.Attach(canvas, new MakeNowUI
        {
            titleText = title,
            iconImage = product.Icon,
            timeGaugeImage = time.Bar,
            timeText = time.Text,
            jewelText = price,
        });
    }
}
