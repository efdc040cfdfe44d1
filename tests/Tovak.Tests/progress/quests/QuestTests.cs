/*
 * Checks the quest table, reward payment, repeat slots and progress counting through the quest
 * manager and the user data, without opening the quest window. Progress is reported by quest type
 * and read back by quest ID, so one report can reach several quests. Where storage matters, a test
 * restarts or crashes the game and reads the same IDs again.
 */
namespace Tovak.Tests;

public class QuestTests : SavedDataTest
{
    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void TheChainsHaveTheirStepsTargetsAndGems()
    {
        Assert.Equal((380, 5), (Quests.GetMainCount(), Quests.GetRepeatCount()));
        // ID 5 comes right after the last repeat slot, 4, and 10031 right after 10030, the last
        // step of its chain.
        Assert.DoesNotContain([5, 9, 10, 10031, 10221, 11231], Quests.IsHasData);
        (int ID, int Target, int Gems)[] rows =
        [
            (10004, 7, 20), (10104, 80, 30), (10220, 100, 270), (10305, 13000, 30), (10404, 7, 40), (10504, 640, 20),
            (10517, 11040, 130), (10608, 300, 60), (10930, 436, 200), (11030, 6920, 300), (11104, 14, 30), (11204, 14, 60),
        ];
        // The ID is copied from the expected row, so a mismatch can only come from the target or
        // the reward count.
        Assert.Equal(rows, rows.Select(row => (row.ID, Quests.GetData(row.ID)!.QuestValue, Quests.GetData(row.ID)!.GetRewardCount())));
        Assert.Equal("Reach a high score 5", Quests.GetData(10305)!.QuestDescription);
        Assert.All(Quests.GetMainIDs(), id => Assert.NotNull(Quests.GetData(id)!.GetIcon()));
    }

    [Fact]
    public void StepsPayGemsOrACharacter()
    {
        // An account starts with 100 jewels, so a total of 110 means these three rewards add only
        // 10 between them.
        Assert.All([10001, 10708, 10713], id => Assert.True(Quests.GetData(id)!.Reward()));
        Assert.Equal((110, true), (User.UserJewel, User.GetCharacter(10002)!.IsLimited));
    }

    [Fact]
    public void RepeatSlotsHoldFiveDifferentTypesAndSurviveARestart()
    {
        for (var draw = 0; draw < 200; draw++)
        {
            var old = Quests.GetData(draw % 5)!.QuestType;
            Quests.SetRepeatData(draw % 5, false);
            // Five current types plus the replaced one must give six distinct values, so no two
            // slots share a type and a redraw never repeats the type it replaces.
            Assert.Equal(6, Quests.GetRepeatIDs().Select(id => Quests.GetData(id)!.QuestType).Append(old).Distinct().Count());
        }

        const string Record =
            """{"questID":2,"questType":"Collect_wood","questOption":"Repeat","questValue":57,"rewardID":30104,"rewardCount":2}""";
        User.SetRepeatQuest(2, Record);
        Game.Restart();
        Assert.Equal(Record, ((RepeatQuestData)Quests.GetData(2)!).SaveJson());
        Assert.Equal((true, 2), (Quests.GetData(2)!.Reward(), User.RareWoodItemCount));
    }

    [Fact]
    public void OneReportCountsForEveryQuestOfItsTypeAndRaisesOneNotice()
    {
        JoinRun();
        // The target is 2: the first report leaves 1 of 2 and no notice, the second completes it.
        // The later 80 bring both this slot and chain step 10501 to 82.
        User.SetRepeatQuest(0, new RepeatQuestData(0, QuestType.Slay_enemy, QuestOption.Repeat, 2, 8, 1).SaveJson());
        User.SetPlayerQuestValue(QuestType.Slay_enemy, 1);
        Assert.False(User.IsNoticeQuest);
        User.SetPlayerQuestValue(QuestType.Slay_enemy, 1);
        User.SetPlayerQuestValue(QuestType.Slay_enemy, 80);
        Assert.Equal((true, false, true), (User.IsRepeatNoticeQuest, User.IsNormalNoticeQuest, Hud.questNoticePanel.IsActive));

        Game.Frames();
        Game.Crash();
        Assert.Equal((82, 82), (User.GetQuestValue(10501), User.GetQuestValue(0)));
    }

    [Fact]
    public void ABestScoreStepKeepsTheHighestRunAndTheNextStartsAtNothing()
    {
        User.RaiseQuestValue(QuestType.Best_score, 1500);
        User.RaiseQuestValue(QuestType.Best_score, 900);
        Assert.Equal((1500, false), (User.GetQuestValue(10301), User.IsNoticeQuest));
        User.RaiseQuestValue(QuestType.Best_score, 5000);
        Assert.True(User.IsNormalNoticeQuest);

        // Claiming is done by hand here: the value is cleared, then the chain moves on. Index 3 is
        // the chain's place in the ID list.
        User.ClearQuestValue(10301);
        User.NextQuest(10301);
        Game.Restart();
        Assert.Equal((10302, 0), (User.GetQuestIDs()[3], User.GetQuestValue(10302)));
    }
}
