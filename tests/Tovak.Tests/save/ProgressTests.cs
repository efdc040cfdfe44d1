/*
 * Checks the values that grow over time: jewels and keys, skill levels, the stats derived from
 * them, pet revival and missions. Most tests change the user data directly and join a run only
 * where the display or the played character affects the result. Crashes and restarts then show
 * which values were stored by the change itself.
 */
namespace Tovak.Tests;

public class ProgressTests : SavedDataTest
{
    [Fact]
    public void PaymentsNeverOverdrawAndAreStoredWithoutAFullSave()
    {
        JoinRun();
        // Starting from 100 jewels, the 150 is refused, the 100 is paid and 50 are added. With
        // false as its second argument AddJewel leaves the display at 0 although the account holds
        // 50. Paying 11 of the 10 keys is refused too, so one more makes 11.
        User.PayJewel(150);
        User.PayJewel(100);
        User.AddJewel(50, false);
        User.PayKey(11);
        User.AddKey(1);
        User.AddCharacter(10003);
        Game.Wait(0.5f);
        Assert.Equal(("0", "11"), (Hud.jewelText.ValueText.Text, Hud.keyText.ValueText.Text));

        Game.Crash();
        Assert.Equal((50, 11, true), (User.UserJewel, User.UserKey, User.IsHasCharacter(10003)));
    }

    [Fact]
    public void SharedLevelsRiseForEveryCharacterAndOwnLevelsForOne()
    {
        User.AddCharacter(10005);
        User.AddDrone(30001);
        var (tovak, architect, drone) = (User.GetCharacter(10001)!, User.GetCharacter(10005)!, User.GetDrone(30001)!);
        tovak.SetSkillPoint(10501);
        // Three attempts stop at level 2 with 10 jewels left. The other character reads the same
        // level without having bought it.
        for (var i = 0; i < 3; i++)
        {
            tovak.SetSkillPoint(10001);
        }

        Assert.Equal((2, 10), (architect.GetCharacterSkill(10001), User.UserJewel));

        User.AddJewel(1_000_000);
        Assert.Equal((0, 0), (architect.GetCharacterSkill(10501), drone.GetCharacterSkill(50001)));
        drone.SetSkillPoint(50001);
        // Twelve attempts end at level 10, the highest this skill reaches.
        for (var i = 0; i < 12; i++)
        {
            architect.SetSkillPoint(10501);
        }

        Game.Crash();
        Assert.Equal((10, 0), (User.GetCharacter(10005)!.GetCharacterSkill(10501), User.GetCharacter(10001)!.GetCharacterSkill(10501)));
        Assert.Equal((14.7f, 20), (User.GetDrone(30001)!.GetSkillValue(-1), User.GetDroneSkillValue(User.GetDrone(30001), 50001)));
    }

    [Fact]
    public void StatsFollowTheirLevelSeries()
    {
        var row = DataTable.Unit.GetCharaterData(10001)!;
        var parrot = DataTable.Unit.GetPetData(11006)!;
        int[] levels = [0, 1, 2, 3, 4, 5];
        Assert.Equal([100, 200, 400, 690, 1080, 1560], levels.Select(level => User.GetPublicSkillHPValue(row, level)));
        // Each damage step is 10 larger than the one before: +10, +20, +30, +40, +50. Health rises
        // by 100, 200, 290, 390 and 480, so it can't be had by scaling the damage series.
        Assert.Equal([10, 20, 40, 70, 110, 160], levels.Select(level => User.GetPublicSkillAttackDamageValue(row, level)));
        Assert.Equal((375, 454, 499), (User.GetPetHP(parrot), User.GetPetHP(parrot, 2), User.GetPetHP(parrot, 3)));

        Assert.Equal((32, 110), (User.GetTurrectHP(20001, 1), User.GetTurrectHP(20001)));
        JoinRun(10005);
        // Playing 10005 lifts 32 to 38, which fits 32 x 1.2 = 38.4 without its fraction. For pets,
        // playing 10003 is not enough: 375 becomes 450 only once that character is limited.
        Assert.Equal(38, User.GetTurrectHP(20001, 1));

        var druid = JoinRun(10003).PlayerCharacterData;
        Assert.Equal(375, User.GetPetHP(parrot));
        druid.IsLimited = true;
        Assert.Equal(450, User.GetPetHP(parrot));
    }

    [Fact]
    public void AFallenPetReturnsAfterTenSecondsOfPlayAcrossARestart()
    {
        User.RevivePet(11101);
        // 10 - 4.3 leaves 5.7 seconds, and the restart must neither lose nor reset them.
        Game.Wait(4.3f);
        Game.Restart();
        Assert.Equal(5.7f, User.GetPetReviveTime(11101), 0.05f);

        var player = JoinRun();
        // A second call must not start the ten seconds again: 5.7 - 1.5 = 4.2 is shown as 0:04.
        // After 4 more seconds about 0.2 remain, so the pet is back only after the last wait. A
        // time of -1 means nothing is pending.
        User.RevivePet(11101);
        Game.Wait(1.5f);
        Game.Expect("0:04");
        Game.Wait(4);
        Assert.False(player.IsHasPet(11101));
        Game.Wait(0.4f);
        Assert.Equal((true, false), (player.IsHasPet(11101), Hud.foodSkillDic["11101"].IsActive));
        Assert.Equal(-1, User.GetPetReviveTime(11101));
    }

    [Fact]
    public void OnlyTheCurrentMissionCounts()
    {
        // All three reports come before mission 52 is current. The third is identical to the one
        // that counts, so the mission index alone makes the difference.
        User.SetMissionValue(MissionType.Collect, 50001);
        User.SetMissionValue(MissionType.Get, 50201);
        User.SetMissionValue(MissionType.Collect, 50201);
        User.MissionIndex = 52;
        User.SetMissionValue(MissionType.Collect, 50201);
        Assert.Equal(1, User.MissionTargetValue);
    }
}
