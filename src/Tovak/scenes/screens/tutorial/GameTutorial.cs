using static Tovak.Scenes.TutorialSteps;
using static Tovak.TutorialManager;

namespace Tovak.Scenes;

/// <summary>The tutorial on the island: gather, walk, build, repair and eat. Each station has a page for when it is first placed.</summary>
public static class GameTutorial
{
    private const int FenceTab = 1;
    private const int StationTab = 2;
    private const int FoodTab = 3;

    /// <summary>The muffins that every run starts with lie beside the tutorial's water.</summary>
    private const int MuffinSlot = 1;

    /// <summary>Cards stand here while the work is on the camp's tiles, clear of those and of the balloon.</summary>
    private const float UnderTheCamp = -330;
    private const float StrayRadius = 3;

    private static TutorialManager Tutorial => Shared<TutorialManager>.Required;

    public static TutorialManager Build(GameManager run, BuildUI menu)
    {
        var hud = Scene.Find("Hud")!;
        var tutorial = TutorialScreen.Build([.. Gathering(run, hud), .. Building(hud, menu), .. Eating(hud)]);
        tutorial.descriptionTutorialDic = BuildUI.TabCraftIDs[StationTab].Select(TutorialKeys.Describing)
            .ToDictionary(key => key, key => new[] { key });
        return tutorial;
    }

    private static TutorialInfo[] Gathering(GameManager run, SceneObject hud)
    {
        var button = hud.Find("Gather")!;
        var mark = CenterMark(run.tutorialPicking);
        var chop = Step(TutorialKeys.PickWood, TutorialType.Picking, button).Lifting(button).Placed(new Vector2(0, 110), 0);
        chop.ArrwTargetObject = run.tutorialPickingObj[0].Object;
        return
        [
            Tell(TutorialKeys.GameStart).Undimmed(),
            Click(TutorialKeys.ClickPicking, button).FromAbove(-850, 110).EndedByCode(),
            chop.Undimmed().EndedByCode(),
            Step(TutorialKeys.MoveCenter, TutorialType.Interaction, mark.movePos)
                .Starting(() => mark.Object.SetActive(true)).Ending(() => mark.Object.SetActive(false)),
        ];
    }

    private static TutorialInfo[] Building(SceneObject hud, BuildUI menu)
    {
        var balloon = menu.ballonUI;
        return
        [
            .. Chain(
                Click(TutorialKeys.ClickBuild, hud.Find("Build")).FromAbove(-960, 64).Ending(LookCloser),
                Click("game_click_fence_tab", menu.tabOnObjectArray[FenceTab].Parent).FromAbove(-450),
                Click("game_click_fence_slot", menu.contentObjectArray[FenceTab].Children[0]).Placed(new Vector2(0, -110), -40)
                    .Holding(menu.scrollArray[FenceTab]),
                Tile(TutorialKeys.BatchFence)),
            Answer(TutorialKeys.ClickBatchOK, balloon.okButton),
            Tile(TutorialKeys.SelectFence),
            Answer(TutorialKeys.ClickDoor, balloon.doorButton),
            Tile(TutorialKeys.SelectTurret),
            Answer(TutorialKeys.ClickRepair, balloon.repairButton),
            .. Chain(
                Click(TutorialKeys.RepairAll, menu.Object.Find("RepairAll")).FromBelow(-280),
                Click("game_click_build_close", menu.Object.Find("Close")).FromBelow(-400).Mirrored()
                    .Ending(() => Tutorial.StartHungryTutorial())),
        ];

        // The whole touch area is lifted: build mode lets only the right tile be pressed, and makes it the target.
        TutorialInfo Tile(string key)
        {
            var step = Click(key, null).Lifting(menu.Object.Find("Camp")!).Placed(new Vector2(0, -40), UnderTheCamp).EndedByCode();
            step.IsWolrdCursor = true;
            return step;
        }

        static TutorialInfo Answer(string key, TovakButton button) =>
            Click(key, button.Object).Placed(new Vector2(0, -68), UnderTheCamp).EndedByCode();
    }

    /// <summary>Build mode's own view is too wide to tell one tile from the next at first sight.</summary>
    private static void LookCloser()
    {
        CamManager.Instance?.SetZoom(-1.5f, 0.4f);
        CamManager.Instance?.SetAnchor(new Vector2(0.5f, 0.1f), 0.4f);
    }

    private static TutorialInfo[] Eating(SceneObject hud)
    {
        var bag = Scene.FindAll<BagUI>(includeInactive: true)[0];
        return
        [
            .. Chain(
                Explain(TutorialKeys.Hungry, hud.Require<PlayerGUIManager>().hungryPanel.Object).FromBelow(900)
                    .Starting(() => Tutorial.StartTutorialHungry()),
                Click("game_click_bag", bag.bagOpenButtonObject).FromAbove(-960, 64)),
            .. Chain(
                Click(TutorialKeys.ClickFoodTab, bag.tabOn[FoodTab].Parent).FromBelow(330),
                ClickFound("game_click_food", () => Muffins(bag)).FromBelow(180, 56)
                    .Holding(bag.inventoryScroll[FoodTab]),
                Click("game_click_use", bag.useButton.Object).FromAbove(-620),
                Click(TutorialKeys.CloseBag, bag.bagcloseButtonObject).Lifting(bag.playerHPPanel).FromAbove(-960, 64)),
            .. Chain(
                Explain(TutorialKeys.Farewell, hud.Find("Day")!).FromBelow(880, 100),
                Tell("game_End")),
        ];
    }

    /// <summary>The slot of the food tab that the tutorial has the player eat from; the tab is made by the time it is asked for.</summary>
    private static SceneObject Muffins(BagUI bag)
    {
        bag.MakeTab(FoodTab);
        return bag.inventorySlotList[FoodTab][MuffinSlot].Object;
    }

    /// <summary>A little before the camp's centre, where the player hides nothing that he is about to work on.</summary>
    private static TutorialCenterObject CenterMark(SceneObject parent)
    {
        var area = parent.AddChild("tutorialCenter");
        area.SetActive(false);
        area.Layer = Layers.Default;
        area.Add(new CircleCollider { IsTrigger = true, Radius = StrayRadius });
        var mark = area.AddChild("mark", -0.1f, -0.6f);
        mark.Add(new SpriteRenderer { Sprite = Sprite.Find("tutorial_mark"), Order = -1 });
        return area.Add(new TutorialCenterObject { movePos = mark });
    }
}
