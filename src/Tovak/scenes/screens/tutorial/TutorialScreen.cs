using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The tutorial's dim, and its five panels with their cards and cursors.</summary>
public static class TutorialScreen
{
    private const float CardWidth = 1080;

    public static TutorialManager Build(TutorialManager.TutorialInfo[] steps)
    {
        var root = Canvas.Make("Tutorial", CanvasOrder.Tutorial).Object;
        var dim = Make("Dim", new Spotlight { frame = Sprite.Find("kit_cursor") }).Fill().In(root);
        var front = Canvas.Make("Panels", TutorialManager.LiftedOrder + 1, root).Object;
        return root.Add(new TutorialManager
        {
            tutorialList = steps,
            backPanel = dim,
            interactonPanel = Panel(Hint(), 520, Arrow(40)).In(front),
            uiPanel = Panel(Hint(), 0, Hand()).In(front),
            touchPanel = Panel(Page(), 0, Hand(), ClickAnywhere()).In(front),
            dscPanel = Panel(Page(), 480, null, ClickAnywhere()).In(front),
            pickingPanel = Panel(Hint(), 420, Hand(), Arrow(190).AsObject(out var arrow)).In(front),
            pickingArrowObject = arrow,
        });
    }

    private static TutorialPanel Panel(LineLayout card, float height, UiRect? cursor, params Component[] behind)
    {
        var panel = Box([.. behind, card.Named("Card").At(Anchor.Center), .. cursor == null ? [] : (Component[])[cursor]]).Fill().Hidden();
        return panel.Object.Add(new TutorialPanel
        {
            card = card.Object.Add(new UiGroup { BlocksPointer = false }),
            text = card.Object.GetInChildren<Label>()!,
            startPos = new Vector2(0, height),
            cursorObject = cursor?.Object,
            cursorFlip = cursor?.Object.Children[0],
        });
    }

    /// <summary>A card that says what to do.</summary>
    private static LineLayout Hint(params Component[] below) =>
        Row(Icon("tovak_ui_btn_cha_tovak", 168), Column([Value(size: 50).Left(), .. below]).Spaced(14).Grow())
            .Spaced(28).Backed("kit_panel").Padded(36, 32, 44, 44).Wide(CardWidth);

    /// <summary>A card that is read and clicked away.</summary>
    private static LineLayout Page()
    {
        var prompt = Caption("클릭하여 계속").Right();
        prompt.Object.Add(new TouchPrompt { Label = prompt });
        return Hint(prompt);
    }

    /// <summary>While it is up the keys are shut too, or Esc would close the menu behind a page.</summary>
    private static Image ClickAnywhere()
    {
        var cover = Cover(Color.Clear).Named("Continue");
        cover.Object.Add(new TintButton { Clicked = [() => TutorialManager.Instance?.OnTouch()] });
        cover.Object.Add<Modal>();
        return cover;
    }

    private static UiRect Hand() => Box(Box(Standing("icon_hand", 0, 0, 1.5f).Drifting(0, -30, 0.9f))).Named("Hand");

    /// <summary>It bobs at some height over what it points at.</summary>
    private static UiRect Arrow(float height) => Box(Box(Standing("tutorial_arrow", 0, height).Drifting(0, 40, 0.9f))).Named("Arrow");

    /// <summary>Asks for a click only while one is taken.</summary>
    private sealed class TouchPrompt : Component
    {
        public required Label Label { get; init; }

        protected override void OnLateUpdate() => Label.Alpha = TutorialManager.Instance?.IsStopTouch == true ? 0 : 1;
    }
}
