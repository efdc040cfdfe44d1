/*
 * Plays the way from the title through the select screen into a run, by clicking visible texts and
 * waiting for scenes to load. The tests set the player's record through User and read it back
 * after a scene change or restart, which tells a continued run from a fresh one. Most start from
 * the Menus helpers, and the order of waits matters, because a click only finds what is on screen
 * by then.
 */
using static Tovak.Tests.Menus;

namespace Tovak.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void ANewPlayerGoesFromLaunchThroughTheCrashIntoARunThatTheTitleThenContinues()
    {
        using var game = AtTitle();
        game.Click("Start");
        game.Until("117%");
        game.UntilLoaded(SceneNames.Select);

        game.Click("Take off");
        game.Click("Skip");
        game.Expect("Click again to skip");
        // The opening is left to run here: at 10.9 seconds the fade has not begun, and at 11.5 it
        // has.
        game.Wait(10.9f);
        Assert.False(LoadingManager.Instance.fadeImage.Object.IsActive);
        game.Wait(0.6f);
        Assert.True(LoadingManager.Instance.fadeImage.Object.IsActive);
        game.UntilLoaded(SceneNames.Game);
        game.Until(() => !Joystick.IsStop);
        Assert.True(BackButtonManager.Instance.IsBack);

        // Day 3 marks this run. A fresh run starts at day 1, so finding 3 after the restart shows
        // that the title continued it.
        User.Days = 3;
        game.Restart();
        game.Until("Start");
        game.Click("Start");
        game.UntilLoaded(SceneNames.Game);
        Assert.Equal(3, User.Days);
    }

    [Fact]
    public void TheOpeningIsSkippedByTwoClicksAndLeavesSwitchedOffMusicSilent()
    {
        using var game = AtSelect(account: () => SoundManager.SetBGMOnOff(false));
        game.Click("Take off");
        Assert.All(game.Audio.Voices.Where(voice => voice.Name == TitleManager.Music), voice => Assert.Equal(0, voice.Volume));

        game.Click("Skip");
        game.Click("Skip");
        game.Until(() => Scene.Current.Name == SceneNames.Game, 2);
    }

    /// <summary>
    /// Either flag alone rules out continuing: both cases go to the select screen and lose day 7
    /// and the steaks. With the tutorial unfinished the new run also holds 9 twigs.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEndedRunOrAnUnfinishedTutorialLeavesNothingToTheNextRun(bool isContinue, bool hasFinishedTutorial)
    {
        using var game = AtTitle();
        (User.IsContinue, User.IsTutorial, User.Days) = (isContinue, hasFinishedTutorial, 7);
        User.AddInventory(ItemIds.Steak, 3);

        game.Click("Start");
        game.UntilLoaded(SceneNames.Select);

        Assert.Equal((false, 1, 0), (User.IsContinue, User.Days, User.GetItem(ItemIds.Steak)));
        Assert.Equal(hasFinishedTutorial ? 0 : 9, User.GetItem(ItemIds.Twig));
    }

    [Fact]
    public void TheBackKeyOnTheTitleAsksBeforeItLeaves_AndKeepsTheSavedRun()
    {
        using var game = AtTitle();
        (User.IsContinue, User.Days) = (true, 7);

        game.Key(Key.Escape);
        game.Until("Exit Game?");
        game.Choose("NO");

        Assert.Equal((SceneNames.Title, true, 7), (Scene.Current.Name, User.IsContinue, User.Days));
        Assert.False(game.App.HasQuit);
        game.Click("Start");
        game.UntilLoaded(SceneNames.Game);
        Assert.Equal(7, User.Days);
    }

    [Fact]
    public void ARunFromBeforeTheReworkIsBoughtOutOnce()
    {
        using var game = Play.Start();
        (User.IsContinue, User.Days, User.BattleScore, User.CollectScore) = (true, 5, 1000, 500);
        game.Until("A major update");
        game.Wait(0.4f);
        game.Choose("OK");
        Assert.Equal((false, 124), (User.IsContinue, User.UserJewel));

        // Setting the flag again makes the record look continuable once more, so only the memory
        // of the first buyout can keep the message away.
        User.IsContinue = true;
        game.Restart();
        game.Wait(1);
        Assert.False(game.Shows("A major update"));
    }

    [Fact]
    public void ThePlainLoaderStopsTimeAndTakesDownAScreenWhoseSceneNeverGotReady()
    {
        using var game = AtTitle();
        // Nothing reports this scene ready, so the loading screen is still up after 4 seconds. The
        // plain loader then has to clear it as well as restart time.
        LoadingManager.Instance.LoadScene(SceneNames.Title, true);
        game.Wait(4);
        Assert.True(LoadingManager.Instance.IsLoading);

        var isDone = false;
        LoadSceneManager.Instance.LoadScene(SceneNames.Title, null, () => isDone = true);
        Assert.Equal(0, Time.Scale);
        game.Until(() => isDone);

        Assert.Equal((1, false), (Time.Scale, LoadingManager.Instance.IsLoading));
        Assert.Contains("Settings", game.Clickables());
    }
}
