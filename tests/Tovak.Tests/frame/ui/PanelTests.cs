/*
 * Checks how message boxes, windows and animated panels open, close, pause time and answer the
 * back key. The tests share a stage and a canvas made anew for each test; Open puts up a settled
 * window and Back presses Escape and lets the result play out. Time.Scale tells whether a pause is
 * in force, and it has to return to 1 only when the last holder of the pause has gone. The last
 * tests cover the buttons and the kit the panels are built from.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly Play game = Play.Stage(() => { });
    private readonly Canvas canvas = Canvas.Make("Windows", CanvasOrder.Windows);

    /// <summary>
    /// While the tutorial is unfinished the back key does nothing, so the tests that use it need
    /// this flag.
    /// </summary>
    public PanelTests() => UserDataManager.Instance.IsTutorial = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickOnYesActsOnce_AndThePauseEndsWithTheBox()
    {
        var paid = 0;
        MessageBoxManager.Instance.Show("Exit Game?", () => paid++, null, true);
        game.Wait(0.5f);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["NO", "YES"], game.Clickables().Order());

        // The button is kept and clicked by position, so the second click lands on the same spot
        // while the box is already closing. It must not pay again.
        var yes = MessageBoxManager.Instance.messageBoxUI.GetYesButton();
        game.Click(yes.Position.XY);
        game.Click(yes.Position.XY);
        game.Wait(0.5f);
        Assert.Equal((1, 1f), (paid, Time.Scale));
        Assert.Empty(game.Texts());
    }

    [Fact]
    public void AWindowOpenedWhileABoxClosesKeepsTheGamePausedUntilItClosesItself()
    {
        var window = Window("Book").Attach(canvas, new PausingUI());
        MessageBoxManager.Instance.Show("Exit Game?", null, null, true);
        // The box is still closing when the window opens, so two pauses overlap. After a second
        // the box is gone, and its end must not have set time going under the open window.
        game.Click("NO");
        window.Show();
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        window.Hide();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnAnswerMayOpenTheNextBox_WhichEndsThePauseOfTheFirst()
    {
        // Only the first box asks for a pause. The second opens from inside its answer and is
        // shown without one, so closing it must leave time running at 1.
        MessageBoxManager.Instance.Show("Buy?", () => MessageBoxManager.Instance.Show("Too dear"), null, true);
        game.Click("YES");
        game.Wait(1);
        game.Expect("Too dear");
        game.Click("OK");
        game.Wait(0.5f);
        Assert.Empty(game.Texts());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheBackKeyClosesTheNewestOpenWindow_ThenAsksToQuit()
    {
        // Age counts from the last Show, not from creation: \"Newer\" is made first but shown
        // again last, so it closes first. \"Older\" follows, and the hidden \"Stale\" is passed
        // over. The third press asks to quit, the fourth withdraws the question and the fifth asks
        // again.
        var (newer, stale, older) = (Open("Newer"), Open("Stale"), Open("Older"));
        stale.Hide();
        newer.Hide();
        newer.Show();
        Back();
        Assert.Equal((true, false), (older.IsShow, newer.IsShow));
        Back();
        Back();
        game.Expect("Exit Game?");
        Back();
        Assert.Empty(game.Texts());
        Back();
        game.Click("YES");
        game.Frames();
        Assert.True(game.App.HasQuit);
    }

    /// <summary>
    /// Each case has one of the two locks on: first the unfinished tutorial without a wait, then a
    /// wait after the tutorial.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheBackKeyIsDeadInTheTutorialAndDuringAWait(bool isTutorialOver, bool isWaiting)
    {
        var window = Open("Bag");
        UserDataManager.Instance.IsTutorial = isTutorialOver;
        MessageBoxManager.Instance.ShowLoading(isWaiting);
        Back();
        Assert.True(window.IsShow);
    }

    [Fact]
    public void TheCompletionActionStays_AndAnInterruptedCloseNeverCompletes()
    {
        var (window, completed) = (Open("Bag"), 0);
        // Show cuts the close off after 0.15 seconds. The cut-off close and the two openings add
        // up to a single completion. The later Close is given no action, yet the count reaches 2,
        // because the action handed to Hide stays with the window.
        window.Hide(() => completed++);
        game.Wait(0.15f);
        window.Show();
        window.Show();
        game.Wait(0.5f);
        Assert.Equal((1, Vector2.One, 0.6f), (completed, window.panel!.LocalScale, window.backPanel!.Alpha));

        game.Click("Close");
        game.Wait(0.5f);
        Assert.Equal((2, false), (completed, window.Object.IsActive));
    }

    [Fact]
    public void FadingAndAnimatedPanelsTakeNoInputWhileTheyClose_AndAnAnimatedOneRefusesTheBackKey()
    {
        var (faded, animated) = (Box().Hidden().In(canvas.Object).Object, Box().Hidden().In(canvas.Object).Object);
        var animator = animated.Add(new Animator { states = new() { ["show"] = (0.2f, _ => { }), ["hide"] = (0.2f, _ => { }) } });
        UIBase[] panels = [faded.Add(new UIAlpha { group = faded.Add<UiGroup>() }), animated.Add(new UIAnim { anim = animator })];
        Array.ForEach(panels, panel => panel.Show());
        // Back waits half a second, so a panel that had accepted the key would be gone by now. The
        // animated panel was shown last and refuses; the key must not fall through to the faded
        // one beneath.
        Back();
        Assert.All(panels, panel => Assert.True(panel.Object.IsActive));

        Array.ForEach(panels, panel => panel.Hide());
        // Right after Hide the panels are still visible and playing their close, but input is
        // already off.
        Assert.All(panels, panel => Assert.Equal((true, false), (panel.Object.IsActive, panel.TakesInput)));
        game.Wait(0.5f);
        Assert.All(panels, panel => Assert.False(panel.Object.IsActive));
    }

    [Fact]
    public void AButtonSwellsInAPause_AndRunsItsAuthoredListenersFirstAndOnlyWhileInteractable()
    {
        Time.Scale = 0;
        // The letters record the calls: \"ar\" from the first release, authored before added, then
        // \"a\" once DeleteEvent has removed the added one. The click on the disabled button adds
        // nothing.
        var heard = "";
        var button = Button("OK", () => heard += "a").In(canvas.Object);
        button.AddEvent(() => heard += "r");
        game.Press(Vector2.Zero);
        game.Wait(0.2f);
        Assert.Equal(1.1f, button.Object.LocalScale.X, 0.001f);
        game.Release();
        button.DeleteEvent();
        game.Click("OK");
        button.interactable = false;
        game.Click("OK");
        Assert.True(button.buttonGrayImage!.Object.IsActive);

        (button.interactable, button.clickEvent) = (true, []);
        // With an empty authored list the added listener is not run either, so \"unauthored\" must
        // not appear in the result.
        button.AddEvent(() => heard += "unauthored");
        game.Click("OK");
        game.Wait(0.2f);
        Assert.Equal(("ara", Vector2.One), (heard, button.Object.LocalScale));
    }

    [Fact]
    public void TheWholeKitFitsItsTexts_AndASteadyFrameAllocatesNothing()
    {
        Dev.KitScene.Build();
        game.Click("Window");
        game.Wait(1);
        Assert.Empty(Scene.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));

        // The first draw comes before the count starts, and its list is reused in the loop, so the
        // 30 frames are measured with the window settled and no list of their own to create.
        var list = game.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            game.App.Frame(Play.FrameLength);
            game.App.Draw(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Waits until the opening has ended, so the order of calls to Open is also the order in which
    /// the back key sees the windows.
    /// </summary>
    private UIScale Open(string title)
    {
        var window = Window(title).Attach(canvas, new UIScale());
        window.Show();
        game.Wait(0.5f);
        return window;
    }

    private void Back()
    {
        game.Key(Key.Escape);
        game.Wait(0.5f);
    }
}
