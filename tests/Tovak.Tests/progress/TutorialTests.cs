/*
 * Walks through the tutorial as a player would and checks that it cannot be skipped, broken or
 * left half done. Follow is the engine: it waits for a step, hands it to the test's callback,
 * carries it out with Obey and waits for it to end. Callbacks either disturb the step with Stray
 * or copy the save with CopySave, and Poke hammers the controls between steps. The remaining tests
 * begin at a single step or cover the description pages of stations.
 */
using static Tovak.Tests.Menus;
using static Tovak.TutorialManager;

namespace Tovak.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The order counts: the keys met on the way are compared with this array, the first is where a
    /// fresh start must begin, and the last names the save that is played to the end.
    /// </summary>
    private static readonly string[] Steps =
    [
        "tutorial_dsc_ready", "tutorial_select_character", "tutorial_take_off",
        "game_start", "game_click_picking_button", "game_picking_wood", "game_move_center",
        "game_click_build_button", "game_click_fence_tab", "game_click_fence_slot", "game_batch_fence", "game_click_batch_ok",
        "game_select_fence", "game_click_door", "game_select_turret", "game_click_repair", "game_dsc_all_repair", "game_click_build_close",
        "game_dsc_hungry", "game_click_bag", "game_click_food_tab", "game_click_food", "game_click_use", "game_click_bag_close",
        "game_dsc_end", "game_End",
    ];

    private static readonly Vector2 Corner = new(-600, -700);

    /// <summary>
    /// Each test has its own instance and so its own folder, which Dispose deletes along with the
    /// copies.
    /// </summary>
    private readonly DirectoryInfo copies = Directory.CreateTempSubdirectory("tovak-");

    private static TutorialManager Tutorial => Instance!;

    /// <summary>
    /// Null between two steps as well as before the tutorial exists, which is why waits test it for
    /// null.
    /// </summary>
    private static TutorialInfo? Step => Instance?.Running;

    public void Dispose() => copies.Delete(recursive: true);

    [Fact]
    public void StrayInputAtEveryStepAndBetweenThemChangesNothing()
    {
        using var game = AtFirstStep(new PlayOptions());
        var met = new List<string>();
        Follow(game, between: () => Poke(game), at: step =>
        {
            met.Add(step.tutorialKey);
            // A text that comes back as its own key has no entry in the language table.
            Assert.NotEqual(step.TutorialText, LocalizingDataManager.GetText(step.TutorialText));
            Stray(game, step);
            Assert.Same(step, Step);
        });

        Assert.Equal(Steps, met);
        Assert.Equal(CraftIds.TwigDoor, Play.CraftAt(2, 0)?.UniqueID);
        Assert.Equal(5, game.Player.CraftEnergy);
        Assert.DoesNotContain(CraftManager.Instance.Crafts, craft => !craft.IsBatchedCraft && craft.UnitHP < craft.UnitMaxHP);
        Assert.Equal((1, 100, 0), (User.GetItem(ItemIds.CarrotMuffin), User.UserJewel, User.CollectScore));

        game.Wait(1);
        // One second after the end the clock stands at 119, so the day's 120 seconds began only
        // when the tutorial was over.
        Assert.Equal(119, GameManager.Current.currentTime, 0.2f);
        Assert.False(game.Player.IsTutorialHungry);

        // Only sounds after this count are examined, as the same click was heard many times during
        // the steps.
        var heard = game.Audio.Played.Count;
        game.Click("Bag");
        Assert.Contains("tovak_sound_ui_btn_default", game.Audio.Played.Skip(heard).Select(sound => sound.Name));
    }

    [Fact]
    public void AQuitAtAnyStepStartsTheTutorialOver_AndAfterItsEndTheRunGoesOn()
    {
        // The first part plays to the end with both purchases made, copying the save at each step;
        // the loop below then starts a game from every copy.
        using (var game = AtFirstStep(new PlayOptions()))
        {
            (User.IsBuyStarterPackage, User.IsBuyNoAds) = (true, true);
            Follow(game, at: step => CopySave(game, step.tutorialKey));
            game.Until("Your purchases have been restored.", 1);
            game.Crash();
            game.Until("Start");
            game.Click("Start");
            game.UntilLoaded(SceneNames.Game);
            Assert.Equal(1200, User.UserJewel);
            Assert.InRange(GameManager.Current.currentTime, 110, 120);
            Assert.Contains("Build", game.Clickables());
        }

        foreach (var key in Steps)
        {
            using var game = AtFirstStep(new PlayOptions { DataFolder = Path.Combine(copies.FullName, key) });
            // The same starting materials whatever step the copy was taken at, so nothing
            // gathered, spent or received in the broken-off attempt is carried over.
            Assert.Equal((9, 5, 5, 0), (Has(ItemIds.Twig), Has(ItemIds.Leaf), Has(ItemIds.Pebble), Has(ItemIds.CarrotMuffin)));

            // The save with the most in it is played to the end.
            if (key == Steps[^1])
            {
                Follow(game, at: _ => { });
                Assert.Equal((1200, 5), (User.UserJewel, game.Player.CraftEnergy));
            }
        }

        static int Has(int item) => User.GetItem(item);
    }

    [Fact]
    public void ThePlayerCannotWalkOffWhileHeIsAskedToTheMark_AndStopsThereWithThePointerStillHeld()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsTutorial = false);
        // IsTutorial is true once the tutorial is finished, so false makes it run in this account.
        game.Teleport(-2, -0.6f);
        Tutorial.StartTutorial(TutorialKeys.MoveCenter);
        // Four seconds of walking left from x -2 must end no further than -3.3.
        game.Hold(Key.A, 4);
        Assert.InRange(game.Player.Position.X, -3.3f, -1);

        game.Wait(0.5f);
        game.Teleport(-2, -0.6f);
        // The pointer goes down, moves right and is not released, so the player has to be stopped
        // by the end of the step rather than by the player's hand.
        game.Press(Vector2.Zero);
        game.MovePointer(new Vector2(200, 0));
        game.Until(() => IsAt(TutorialKeys.ClickBuild), 5);
        game.Wait(1);
        Assert.True(Vector2.Distance(new Vector2(-0.1f, -0.6f), game.Player.Position.XY) < 0.1f);
    }

    [Fact]
    public void NoOtherResourceOrAnimalKeepsThePlayerFromHisTree()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsTutorial = false);
        // Placed close around the player, where they could be picked or attacked in place of the
        // tree.
        PickingObject[] others = [game.Grow(50201, 0.3f, -0.5f), game.Grow(51006, -0.3f, 0.6f), game.Grow(51004, 0, -1)];
        game.Wait(3);
        game.Hold(Key.Space, 5);
        // Reaching this step means the tree was gathered; full health on the others and on the
        // player shows that Space hit nothing else.
        Assert.True(IsAt(TutorialKeys.MoveCenter));
        Assert.All<UnitBase>([.. others, game.Player], unit => Assert.Equal(unit.UnitMaxHP, unit.UnitHP));
    }

    [Fact]
    public void AStationsPageComesBeforeItsBalloon_OnceForTheAccount()
    {
        using var game = Play.NewRun(isBare: true);
        // Single demands exactly one page for each station on that tab, and the page's text must
        // have an entry in the language table.
        Assert.All(
            BuildUI.TabCraftIDs[2].Select(id => Assert.Single(Tutorial.descriptionTutorialDic[$"tutorial_{id}"])),
            page => Assert.NotEqual(page, LocalizingDataManager.GetText(page)));

        PreviewCampfire();
        // Escape must not close the page, and the balloon with OK waits until Continue is clicked.
        game.Key(Key.Escape);
        game.Expect("Cooked food");
        Assert.False(game.Shows("OK"));
        game.Click("Continue");
        game.Until("OK", 1);

        game.Restart();
        game.Continue();
        // After the restart the balloon appears at once, as the account remembers that the page
        // was read.
        PreviewCampfire();
        game.Expect("OK");

        void PreviewCampfire()
        {
            Array.ForEach(DataTable.Mat[CraftIds.Campfire].CraftInfo, cost => User.AddInventory(cost.MatID, cost.Count));
            game.Choose(CraftIds.Campfire);
            game.ClickWorld(Play.TilePlace(-1, 1));
            game.Wait(0.4f);
        }
    }

    private static Play AtFirstStep(PlayOptions options)
    {
        var game = new Play(options);
        game.Until("Start");
        game.Click("Start");
        game.Until(() => Step != null);
        Assert.Equal(Steps[0], Step?.tutorialKey);
        return game;
    }

    /// <summary>Does what each step shows, to the end of the tutorial.</summary>
    private static void Follow(Play game, Action<TutorialInfo> at, Action? between = null)
    {
        // Ends when the account is marked as finished, so a step that cannot be completed fails in
        // one of the waits inside.
        while (!User.IsTutorial)
        {
            // Meanwhile is called only while no step is running, and its result is always false:
            // it adds input to the wait without ever ending it.
            game.Until(() => Step != null || Meanwhile(between));
            var step = Step!;
            // Poke may have left Escape and the pointer down, and a held pointer would spoil the
            // step's own input.
            game.Release(Key.Escape);
            game.Release();
            game.Wait(0.5f);
            at(step);
            Obey(game, step);
            game.Until(() => Step != step, 6);
        }

        static bool Meanwhile(Action? between)
        {
            between?.Invoke();
            return false;
        }
    }

    private static void Obey(Play game, TutorialInfo step)
    {
        switch (step.tutorialKey)
        {
            case TutorialKeys.ClickPicking:
                game.Key(Key.Space);
                break;
            case TutorialKeys.PickWood:
                // Held on the target until the step ends, since a short click would not gather the
                // wood.
                game.Press(step.CursorTargetObject!.Position.XY);
                game.Until(() => Step != step);
                game.Release();
                break;
            case TutorialKeys.MoveCenter:
                // Drags from the centre of the screen in the direction from player to mark; half a
                // unit of distance becomes 500 on the screen.
                game.Drag(Vector2.Zero, 1000 * (step.CursorTargetObject!.Position - game.Player.Position).XY, 1.5f);
                break;
            default:
                // A step of the UI type must be clicked where its cursor points. The others accept
                // a click anywhere, so an empty corner will do.
                game.Click(step.TutorialType == TutorialType.UI ? Tutorial.uiPanel.cursorObject!.Position.XY : Corner);
                break;
        }

        if (step.tutorialKey == "tutorial_take_off")
        {
            // Two skips follow this step's click, and without them the game proper and its next
            // step would be long in coming.
            game.Click("Skip");
            game.Click("Skip");
        }
    }

    /// <summary>Every key, every control and the whole screen, but for what the step itself asks for.</summary>
    private static void Stray(Play game, TutorialInfo step)
    {
        // Null while the game scene is not loaded; the comparison at the end then sets default
        // against default.
        var place = GameManager.Instance?.PlayerObject.Position;
        // These keys would complete or advance the step, so they are left out of the stray ones.
        var asked = step.tutorialKey switch
        {
            TutorialKeys.ClickPicking or TutorialKeys.PickWood => [Key.Space],
            TutorialKeys.MoveCenter => [Key.W, Key.Left],
            _ => Array.Empty<Key>(),
        };
        Key[] keys = [Key.Escape, Key.Space, Key.W, Key.Left];
        Array.ForEach([.. keys.Except(asked)], key => game.Hold(key, 0.05f));
        game.SetFocus(false);
        game.SetFocus(true);

        // The negation applies to both types: such a step takes a click anywhere only while touch
        // is not stopped. Any click would then finish it, so the click loop is skipped.
        var takesAnyClick = step.TutorialType is TutorialType.Description or TutorialType.Touch && !Tutorial.IsStopTouch;
        // Remembered before the clicks, so that the end of the method can tell whether the opening
        // has moved.
        var lit = Tutorial.backPanel.Opening;
        game.Scroll(lit?.Center ?? Corner, -5);
        // Five columns from -480 to 480 and seven rows from -900 to 900, which adds empty places
        // to the controls.
        var grid = from x in Enumerable.Range(-2, 5) from y in Enumerable.Range(-3, 7) select new Vector2(x * 240, y * 300);
        foreach (var point in takesAnyClick ? [] : UiQuery.Clickables().Select(seen => seen.Centre).Concat(grid).Distinct())
        {
            // Points inside the opening are what the step asks for and are left out, except in an
            // interaction step, where a click there does not complete it.
            if (lit?.Contains(point) != true || step.TutorialType == TutorialType.Interaction)
            {
                game.Click(point);
            }
        }

        // The opening may drift by 5, or by 50 in the walking step; with no opening, both sides
        // are 0.
        Assert.Equal(lit?.Center.Y ?? 0, Tutorial.backPanel.Opening?.Center.Y ?? 0, step.tutorialKey == TutorialKeys.MoveCenter ? 50f : 5f);
        Assert.True(Vector3.Distance(place ?? default, GameManager.Instance?.PlayerObject.Position ?? default) < 0.01f, step.tutorialKey);
    }

    /// <summary>Frame by frame, hammers Esc and the pointer on controls picked at random.</summary>
    private static void Poke(Play game)
    {
        var controls = game.App.Controls;
        // Alternates between calls: one presses, the next releases, so presses and releases fall
        // on different moments. With nothing clickable it waits.
        if (Input.IsHeld(Key.Pointer))
        {
            controls.Release(Key.Escape);
            controls.Release(Key.Pointer);
        }
        else if (UiQuery.Clickables() is [_, ..] all)
        {
            controls.MovePointer(Chance.Pick(all.ToArray()).Centre);
            controls.Press(Key.Escape);
            controls.Press(Key.Pointer);
        }
    }

    /// <summary>Losing the focus saves as quitting does, and lets the game go on.</summary>
    private void CopySave(Play game, string name)
    {
        game.SetFocus(false);
        // Comes before the files are listed, so that writes still under way are not copied half
        // done.
        SaveFolder.Current.Drain();

        // The empty file is the folder's lock.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => new FileInfo(file).Length > 0))
        {
            // Keeps the path below the data folder, so that the folder named after the step can
            // itself serve as a game's data folder.
            var copy = Path.Combine(copies.FullName, name, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Refuses to overwrite, so a step met twice in one run would fail here.
            File.Copy(file, copy);
        }

        game.SetFocus(true);
    }
}
