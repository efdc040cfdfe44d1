/*
 * Plays through the quest window as a player would, clicking rows and buttons in a running game or
 * at the character selection. Progress is reported through the user data, and the outcome is read
 * from both the rows on screen and the account. Row finds a slot by tab and position, where tab 0
 * holds the main chains and tab 1 the repeat quests. Time stands still while the window is open
 * during a run, which the tests check through Time.Scale.
 */
namespace Tovak.Tests;

public sealed class QuestWindowTests
{
    private static UserDataManager User => UserDataManager.Instance;

    private static QuestUI Window => GUIManager.Instance.QuestUI;

    private static QuestData FirstRepeat => QuestManager.Instance.GetData(0)!;

    [Fact]
    public void AMainStepIsNoticedClaimedOnceAndFollowedByTheNext()
    {
        using var game = Play.NewRun(isBare: true);
        User.SetPlayerQuestValue(QuestType.Total_played, 3);
        Assert.True(PlayerGUIManager.Instance.questNoticePanel.IsActive);

        game.Choose("Quests");
        game.Expect("1. Gather");
        // Opening the window puts out the notice in the run's display but leaves the one on the
        // Main tab, which goes out only when that tab is chosen.
        Assert.Equal((false, true, 0f), (PlayerGUIManager.Instance.questNoticePanel.IsActive, Window.normalNotice.IsActive, Time.Scale));
        game.Choose("Main");
        Assert.False(Window.normalNotice.IsActive || User.IsNormalNoticeQuest);
        Assert.Equal([13, 5], Window.scrollArray.Select(list => list.Content.Object.Children.Count));

        // Clicking the unfinished second row must not claim the finished first one, so the jewels
        // stay at 100.
        game.Click(Row(0, 1).dscText.Object.UiRect.Bounds.Center);
        Assert.Equal(("(3/1)", 100), (Row(0, 0).countText.Text, User.UserJewel));
        // The position is stored before the first click, so the second click lands on the
        // following step. That step stands at 0 of 2 and pays nothing, which leaves 110 jewels
        // rather than 120.
        var claim = Row(0, 0).dscText.Object.UiRect.Bounds.Center;
        game.Click(claim);
        game.Click(claim);
        Assert.Equal(("Runs played 2", "(0/2)", 110), (Row(0, 0).dscText.Text, Row(0, 0).countText.Text, User.UserJewel));

        game.Key(Key.Escape);
        game.Wait(2);
        Assert.Equal((1f, 110), (Time.Scale, User.UserJewel));
        game.Crash();
        Assert.Equal((10002, 0, 110), (User.GetQuestIDs()[0], User.GetQuestValue(10002), User.UserJewel));
    }

    [Fact]
    public void AFinishedChainKeepsItsRowAndPaysNoMore()
    {
        // Calling NextQuest for 10001 to 10029 brings the chain to its last step, 10030, before
        // the run begins.
        using var game = Play.NewRun(isBare: true, account: user => Array.ForEach([.. Enumerable.Range(10001, 29)], user.NextQuest));
        // 436 runs complete the step, and its claim pays 200 jewels on top of the starting 100.
        // The 999 runs reported after the restart must not pay again.
        User.SetPlayerQuestValue(QuestType.Total_played, 436);
        game.Choose("Quests", "Main", "Runs played 30");
        game.Restart();
        game.Continue();
        User.SetPlayerQuestValue(QuestType.Total_played, 999);
        game.Choose("Quests", "Main");

        var row = Row(0, 0);
        game.Click(row.dscText.Object.UiRect.Bounds.Center);
        Assert.Equal(("Runs played 30", "", "", 300), (row.dscText.Text, row.countText.Text, row.rewardCountText.Text, User.UserJewel));
    }

    [Fact]
    public void ARepeatQuestIsDrawnAgainAfterAClaimOrAWholeVideo()
    {
        const string Record =
            """{"questID":0,"questType":"Collect_wood","questOption":"Repeat","questValue":57,"rewardID":8,"rewardCount":2}""";
        using var game = Play.NewRun(isBare: true, account: user => user.SetRepeatQuest(0, Record));
        User.SetPlayerQuestValue(QuestType.Collect_wood, 57);
        game.Choose("Quests", "Repeat", "(57/57)");
        var drawn = FirstRepeat;
        Assert.NotEqual(QuestType.Collect_wood, drawn.QuestType);
        Assert.Equal(($"(0/{drawn.QuestValue})", 102), (Row(1, 0).countText.Text, User.UserJewel));

        // The newly drawn quest is completed on purpose: resetting it must replace it without
        // paying, so the jewels stay at the 102 left by the earlier claim.
        User.SetPlayerQuestValue(drawn.QuestType, drawn.QuestValue);
        var reset = Row(1, 0).Object.Find("Reset")!.UiRect.Bounds.Center;
        game.Click(reset);
        game.Choose("NO");
        Assert.Same(drawn, FirstRepeat);

        game.Click(reset);
        game.Click("YES");
        game.Wait(3.5f);
        Assert.NotEqual(drawn.QuestType, FirstRepeat.QuestType);
        Assert.Equal((FirstRepeat.QuestDescription, 0, 102, 0f), (Row(1, 0).dscText.Text, User.GetQuestValue(0), User.UserJewel, Time.Scale));
    }

    [Fact]
    public void AQuestFinishedByTheLastRunIsClaimedAtTheAirfield()
    {
        // The run is reported while the account is prepared, and the restart then shows that the
        // notice comes back from storage. The claim turns 100 jewels into 110.
        using var game = Menus.AtSelect(account: () => User.SetPlayerQuestValue(QuestType.Total_played, 1));
        game.Restart();
        game.Until("!", 2);
        game.Choose("Quests", "Main", "Runs played 1", "Close");
        game.Until("110", 2);
        Assert.False(game.Shows("!"));
    }

    /// <summary>
    /// The index is a position among the list's children, not a quest ID. The slot is looked up on
    /// every call, so it reflects the list as it is at that moment.
    /// </summary>
    private static QuestSlot Row(int tab, int index) => Window.scrollArray[tab].Content.Object.Children[index].Require<QuestSlot>();
}
