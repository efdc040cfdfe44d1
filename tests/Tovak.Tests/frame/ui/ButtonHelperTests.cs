/*
 * Checks three small helpers on an otherwise empty stage: the pulse effect, the press tint and the
 * drag that scrolls a distant list. The fixture creates one Play and one canvas per test, and
 * widgets must be put into that canvas before the frames that lay them out are run.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Tests;

public sealed class ButtonHelperTests : IDisposable
{
    private readonly Play game = Play.Stage(() => { });
    private readonly Canvas canvas = Canvas.Make("Windows", CanvasOrder.Windows);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APulseRestartsFromRestAndCompletesOnce()
    {
        var icon = Icon("icon_gem", 100).In(canvas.Object).Object;
        var pulse = icon.Add(new UIButtonEffect { group = icon.Add<UiGroup>() });
        var completions = 0;
        pulse.Show(() => completions++);
        game.Wait(0.15f);
        Assert.Equal(1.1f, icon.LocalScale.X, 0.02f);

        // The second Show cuts the first off at 0.15 seconds and carries no callback, yet the
        // first one's callback still runs, and only once over three pulses. The sound plays per
        // Show, hence 3.
        pulse.Show();
        game.Wait(0.4f);
        pulse.Show();
        game.Wait(0.4f);
        Assert.Equal((1, Vector2.One, 1f), (completions, icon.LocalScale, pulse.group.Alpha));
        Assert.Equal(3, game.Audio.Played.Count(played => played.Name == "ui_menu_button_beep_08"));
    }

    [Fact]
    public void APressTintsEveryGraphicUnderTheButton()
    {
        var back = Make("Back", new Image()).Sized(200, 200).With(Icon("icon_gem", 100).As(out var icon)).In(canvas.Object);
        // Only the back image is named as target; the icon is tinted because it is its child.
        var button = back.Object.Add(new ChildImageButton { Target = back });
        game.Frames();
        game.Press(back.Position.XY);
        game.Wait(0.2f);
        Assert.Equal((button.PressedTint, button.PressedTint), (back.Tint, icon.Tint));
    }

    [Fact]
    public void ADragOnATriggerScrollsAListElsewhere()
    {
        // Twenty rows of 150 far exceed the 600 high view, so a 300 drag on the pad stays clear of
        // the list's end.
        var list = ScrollList([.. Enumerable.Range(0, 20).Select(_ => Card(Value("Row")).Tall(150))]).Sized(500, 600).At(Anchor.Top);
        list.In(canvas.Object);
        var pad = Make("Pad", new Image()).Sized(400, 400).At(Anchor.Bottom).In(canvas.Object);
        pad.Object.Add<ScrollEventTrigger>().SetScroll(list);
        game.Frames(2);
        game.Drag(pad.Position.XY, pad.Position.XY + new Vector2(0, 300));
        Assert.InRange(list.Progress * list.Range, 280, 360);
    }
}
