/*
 * Chooses where to point and then clicks, drags or scrolls there. ClickSomething draws among the
 * reachable controls, weighted by Appeal, and now and then turns to the camp; BackOut looks for a
 * button that leads out, or presses Escape. Clicks end in the overload that takes a point, which
 * raises Pressing while the button is down. The controls seen at the last choice are remembered,
 * so that new ones can be told apart.
 */
namespace Tovak.Tools;

// What it does with the mouse.
internal sealed partial class Monkey
{
    private static readonly Vector2 HalfCanvas = new(621, 1104);
    private static readonly string[] WaysOut = ["Close", "NO", "Back", "다음 날로", "Collect"];
    private static readonly string[] WaysOn = ["게임 시작", "출발"];

    /// <summary>The controls within reach when it last clicked one.</summary>
    private HashSet<SceneObject> knownControls = [];

    private static List<UiSighting> Controls() => UiQuery.Clickables().FindAll(seen => seen.IsReachable);

    private static string NameOf(UiSighting control) => $"{control.Object.Parent?.Name}/{control.Text}";

    /// <summary>Giving up and quitting have few other buttons beside them, and would leave no time for the rest of the game.</summary>
    private static bool IsTheEnd(UiSighting control) =>
        control.Text == "포기하기"
        || (control.Text == "YES" && MessageBoxManager.Instance.messageBoxUI.contentText.Text == LocalizingDataManager.GetText("Exit Game?"));

    private void ClickSomething()
    {
        // The dice are thrown for each control that would end things. If such a control is the
        // only one and is dropped, the list is empty and it waits instead.
        var controls = Controls().FindAll(control => !IsTheEnd(control) || dice.OneIn(12));
        if (controls.Count == 0)
        {
            Note("waits");
            game.Wait(0.5f);
        }
        else if (Shared<CraftManager>.Value is { IsBuild: true } camp && dice.OneIn(3))
        {
            ClickCamp(camp);
        }
        else
        {
            // A list of twenty slots must not outweigh the one button beside it.
            var namesakes = controls.CountBy(NameOf).ToDictionary();
            // Twenty slots of one name weigh 1/√20 = 0.22 each and 4.5 together, against 1 for a
            // single button of equal appeal.
            Click(dice.AnyOf(controls, control => Appeal(control) / MathF.Sqrt(namesakes[NameOf(control)])));
            // This is the list from before the click, so whatever the click opened is missing from
            // it and gets four times the weight next time.
            knownControls = [.. controls.Select(control => control.Object)];
        }
    }

    /// <summary>What has just appeared is the answer to the last click. The way out is left for later.</summary>
    private float Appeal(UiSighting control) =>
        (0.1f + Novelty(NameOf(control)))
        * (knownControls.Contains(control.Object) ? 1 : 4)
        * (WaysOut.Contains(control.Text) ? 0.3f : WaysOn.Contains(control.Text) ? 4 : 1);

    private void ClickCamp(CraftManager camp)
    {
        var view = new Rect(new Vector2(-550, -300), new Vector2(550, 700));
        if (camp.Crafts.FindAll(craft => view.Contains(OnCanvas(craft))) is [_, ..] inView && dice.OneIn(2))
        {
            var craft = dice.AnyOf(inView, craft => Novelty(NameOf(craft)));
            // The overload that takes a point does not count tries, so this has to be done here,
            // or the craft would stay novel.
            Try(NameOf(craft));
            Click(NameOf(craft), OnCanvas(craft));
        }
        else
        {
            // At most 0.4 of the size to either side of the centre keeps the point inside the
            // view.
            Click("the camp", view.Center + view.Size * new Vector2(dice.Between(-0.4f, 0.4f), dice.Between(-0.4f, 0.4f)));
        }

        static Vector2 OnCanvas(CraftObject craft) => Camera.Main!.WorldToCanvas(craft.Position.XY);
    }

    private void BackOut()
    {
        if (Controls().Find(control => WaysOut.Concat(WaysOn).Contains(control.Text)) is { } wayOut && dice.OneIn(2))
        {
            Click(wayOut);
        }
        else
        {
            Tap(Key.Escape);
        }
    }

    private void Click(UiSighting control)
    {
        Try(NameOf(control));
        Click(NameOf(control), control.Centre);
    }

    private void Click(string what, Vector2 point)
    {
        // The upper bound is exclusive: one time in five it clicks twice or three times, with 0 to
        // 7 frames between.
        var clicks = dice.OneIn(5) ? dice.Next(2, 4) : 1;
        Note($"clicks {what} at {point:0}{(clicks > 1 ? $", {clicks} times" : "")}");
        game.Press(point);
        // Soak has the inspector look at this moment, so the game is also checked in the middle of
        // a click.
        Pressing?.Invoke();
        game.Release();
        for (var click = 1; click < clicks; click++)
        {
            game.Frames(dice.Next(8));
            game.Click(point);
        }

        Pause();
    }

    private void Drag()
    {
        var (from, to) = (AnyControlOrPoint(), AnyPoint());
        Note($"drags from {from:0} to {to:0}");
        game.Press(from);
        game.MovePointer(Vector2.Lerp(from, to, 0.5f));
        game.Frames(dice.Next(30));
        if (dice.OneIn(4))
        {
            // The button is still down here, so the fidget, which may even be another drag,
            // happens during this one.
            Fidget();
        }

        game.MovePointer(to);
        game.Release();
    }

    private void TurnWheel()
    {
        // Gives -12 to 5, so 12 of the 18 outcomes are negative and long turns go one way.
        var (point, notches) = (AnyControlOrPoint(), dice.Next(-12, 6));
        Note($"turns the wheel by {notches} at {point:0}");
        game.Scroll(point, notches);
        Pause();
    }

    private Vector2 AnyControlOrPoint() => Controls() is [_, ..] controls && !dice.OneIn(3) ? dice.AnyOf(controls).Centre : AnyPoint();

    private Vector2 AnyPoint() => HalfCanvas * new Vector2(dice.Between(-1, 1), dice.Between(-1, 1));
}
