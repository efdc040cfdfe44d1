/*
 * Checks what an account and a run keep when the game quits, crashes or finds damaged files, and
 * what ending or replaying a run removes. PlayAWhile builds one known state, and the tests then
 * save, damage, clear or restore it and compare against its numbers. Account values are read
 * through Preferences, run values through PlayerPrefs, and cell records have files of their own
 * under Picking. A cell record set with SetSavePicking reaches its file only after PickingSave has
 * queued the cell.
 */
using System.Globalization;
using System.Text;
using Dunmere;

namespace Tovak.Tests;

public class RestartTests : SavedDataTest
{
    private const string AccountFile = "Preferences.jsonl";
    /// <summary>
    /// Folder 2 is where the record of cell 7 is found after an ordinary save; the backup test
    /// looks in folder 0.
    /// </summary>
    private const string CellFile = "Picking/2/pickingSaveDic[7].text";

    [Fact]
    public void ANewAccountHasItsDefaults()
    {
        Assert.Equal((100, 10, 1, 0, 1), (User.UserJewel, User.UserKey, User.Days, User.CurrentCharacterID, User.MissionIndex));
        Assert.Equal((eLanguageType.EN, Time.Date), (User.CurrentLanguage, User.KeyCooltime));
        Assert.True(User.IsHasCharacter(10001) && !User.IsContinue && !User.IsTutorial);
        // The thirteen chains at their first steps come before the five repeat slots. Other tests
        // pick a chain by its position in this list, so the order matters.
        Assert.Equal(
            [10001, 10101, 10201, 10301, 10401, 10501, 10601, 10701, 10801, 10901, 11001, 11101, 11201, 0, 1, 2, 3, 4], User.GetQuestIDs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccountAndARunSurviveQuittingOrLosingTheFocus(bool quits)
    {
        // The Thai culture writes the year 2025 as 2568 and the German one uses a decimal comma.
        // Saving under one and loading under the other shows that the stored form depends on
        // neither.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        PlayAWhile();
        // The Guid is read before leaving because the durability is looked up by it after the
        // crash.
        var weapon = User.GetInventoryList(UserDataManager.InventoryType.Equipment)[0].Guid;
        // No test code calls SaveData here, so whatever returns after the crash was written by
        // leaving or by the changes themselves.
        Action leave = quits ? Game.App.Quit : () => Game.App.SetFocus(false);
        leave();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Game.Crash();

        Assert.Equal((130, 7, 10002, eLanguageType.RU), (User.UserJewel, User.UserKey, User.CurrentCharacterID, User.CurrentLanguage));
        Assert.Equal(new DateTime(2025, 6, 2, 3, 4, 5), User.KeyCooltime);
        Assert.Equal((true, 900), (User.GetCharacter()!.IsLimit, User.GetCharacter()!.BestScore));
        Assert.Equal((1, 1, 1), (User.GetPublicSkillLevel(10001), User.GetEnemyKillCount(20001), User.GetPetHatchCount(11002)));
        Assert.True(User.GetDrone(30001)!.IsEquip && User.IsTutorial && User.IsBuyNoAds && User.IsHaveDropItem(50101, 30001));
        Assert.Equal([11101], User.GetPetList());

        Assert.Equal((true, 4, 30, 2), (User.IsContinue, User.Days, User.BattleScore, User.PetUpgradeLevel));
        // The weapon lost 3 of its 20 points, and 17 / 20 is 85 percent.
        Assert.Equal((9, 3, 85), (User.GetItem(30001), User.GetItem(20104), User.GetDurabilityPercentage(50001, weapon)));
        Assert.Equal((true, 1, 12), (User.IsHasCraft(20002), User.GetCraftLevel(20002), User.FogDic[12]));
        Assert.Equal([11101], User.GetRevivePetIDs());
        Assert.Equal("{\"hp\":1}", User.GetSavePicking(7, 2));
    }

    [Fact]
    public void TheFullSaveWritesTheKeysThatSavesHave()
    {
        PlayAWhile();
        User.SaveData();
        var account = Preferences.Current;
        // These literal keys and JSON shapes are the stored format. Changing one in the game would
        // leave existing saves unread, so a failure here calls for more than new expected text.
        Assert.Equal("""{"target":[10001,10002]}""", account.GetString("characterDic.Keys"));
        Assert.Equal("""{"keys":[10001,10002,30004,30006],"values":[1,0,0,0]}""", account.GetString("publicSkillDic"));
        Assert.Equal("""{"target":[30001]}""", account.GetString("dropItemDic[50101]"));
        Assert.StartsWith("""{"keys":[10001,10002],"values":[{"uniqueID":10001,"isLimit":false,""", account.GetString("characterDic"));
        Assert.Equal(900, account.GetInt("characterDic[10002].bestHuntScore"));
        // These keys must be written even when the value is still a default, as with
        // rareWoodItemCount, which PlayAWhile never raises.
        Assert.All(["rareWoodItemCount", "isNoticeQuest", "characterDic[10002].skillDic[10001]", "droneDic[30001].isEquip"],
            key => Assert.True(account.HasKey(key), key));
        Assert.StartsWith("""{"target":[{"UniqueID":30001,"Count":9,"Guid":""", PlayerPrefs.GetString("inventoryDic[InventoryType.Wood]"));
        Assert.Equal("""{"target":[7]}""", PlayerPrefs.GetString("pickingSaveDic.Keys"));

        // The record is itself JSON, so it is stored as a string with its quotes escaped. GetBytes
        // adds no byte order mark, which is why FF FE is put in front of the UTF-16 text.
        var line = """{"keys":[2],"values":["{\"hp\":1}"]}""" + Environment.NewLine;
        Assert.Equal([0xFF, 0xFE, .. Encoding.Unicode.GetBytes(line)], SaveFolder.Current.Read(PathOf(CellFile)));
    }

    [Theory]
    [InlineData(RunFile)]
    [InlineData(AccountFile)]
    public void TheGameStartsOnATruncatedOrGarbledFileAndKeepsTheRest(string name)
    {
        Game.ExpectError("Unsupported type");
        PlayAWhile();
        User.SaveData();
        var sound = SaveFolder.Current.Read(PathOf(name))!;
        // The fixed seed makes every test run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 20; round++)
        {
            // Even rounds cut the file somewhere in its second half: 1000 bytes become 500 to 999.
            // Odd rounds copy it whole and overwrite up to 12 bytes there. Both work on a copy, so
            // the sound bytes serve all twenty rounds, and the first half stays intact.
            var bytes = round % 2 == 0 ? sound[..random.Next(sound.Length / 2, sound.Length)] : [.. sound];
            for (var hits = round % 2 * 12; hits > 0; hits--)
            {
                bytes[random.Next(bytes.Length / 2, bytes.Length)] = (byte)random.Next(256);
            }

            RestartWith(name, bytes);
            // Reporting progress makes the loaded quests do some work, so a broken quest record
            // would show up here and not just at loading.
            User.SetPlayerQuestValue(QuestType.Slay_enemy, 1);
            Assert.Equal((130, 4), (User.UserJewel, User.Days));
        }
    }

    [Fact]
    public void ValuesThatMakeNoSenseKeepTheirDefaults()
    {
        // Each line is one key with its value. The number given as text, the unknown character
        // 777, the empty quest record and the list with key 1 twice are all passed over. Character
        // 10003 is kept from the same list that names 777, and userKey on the last line shows that
        // reading goes on after bad entries.
        RestartWith(AccountFile, """
            ["CurrentLanguage","3"]
            ["CurrentCharacterID",777]
            ["characterDic.Keys","{\"target\":[777,10003]}"]
            ["playerQuestValueDic.Keys","{\"target\":[5,99]}"]
            ["playerRepeatQuestDic[0]","[]"]
            ["enemyKillDic","{\"keys\":[1,1],\"values\":[1,1]}"]
            ["userKey",3]
            """u8.ToArray());

        Assert.Equal(
            (eLanguageType.EN, 10001, 3, 0), (User.CurrentLanguage, User.CurrentCharacterID, User.UserKey, User.GetEnemyKillCount(1)));
        Assert.True(User.IsHasCharacter(10003) && QuestManager.Instance.GetData(0)!.QuestValue > 0);
        // The rejected text must remain readable in a file beside the account.
        Assert.Contains("777", TextOf(AccountFile + ".damaged"));
    }

    [Fact]
    public void CellsAreWrittenAcrossSceneChangesAndKeepTheirGaps()
    {
        for (var index = 0; index < 3; index++)
        {
            // Each round queues a write and changes the scene at once, so pending writes must
            // outlive the scene that asked for them.
            User.SetSavePicking(7, index, $"record {index}");
            User.PickingSave(7);
            ReloadScene();
        }

        // Removing index 1 leaves 0 and 2 where they are; the remaining records are not
        // renumbered.
        User.RemovePicking(7, 1);
        // Cell 8 is emptied without a PickingSave call yet is known after the restart with size 0,
        // so removal gets the cell stored by itself. Cell 9 was only set, and it is lost.
        User.SetSavePicking(8, 0, "last");
        User.RemovePicking(8, 0);
        User.SetSavePicking(9, 0, "never queued");
        Game.Restart();

        Assert.Equal([0, 2], User.GetPickingIndexes(7));
        Assert.Equal((true, 0, false), (User.IsHasCeil(8), User.GetPickingCeilSize(8), User.IsHasCeil(9)));
    }

    [Fact]
    public void ADamagedCellIsSkippedAndKeptAside()
    {
        foreach (var cell in new[] { 7, 8 })
        {
            User.SetSavePicking(cell, 0, "record");
            User.PickingSave(cell);
        }

        // The text stops in the middle of a key, and dropping the last byte also splits a two-byte
        // character. Only cell 7 is given up: cell 8 must still load.
        RestartWith(CellFile, Encoding.Unicode.GetBytes("{\"keys\":[0],\"val")[..^1]);
        Assert.Equal((false, "record"), (User.IsHasCeil(7), User.GetSavePicking(8, 0)));
        Assert.True(File.Exists(PathOf(CellFile + ".damaged")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndingARunLeavesNothingOfItButWhatAReplayNeeds(bool isGameOver)
    {
        PlayAWhile();
        // The backup is made before Clear so that the game-over case has something to keep.
        User.SaveMorningBackup();
        User.IsRevived = true;
        User.PickingSave(7);
        User.IsSelectContinue = true;
        User.Clear(isGameOver);

        // The live file is written empty, before the cleared choice goes into the store.
        Assert.Equal((false, true), (User.IsSelectContinue, PlayerPrefs.HasKey("isSelectContinue")));
        Assert.DoesNotContain("isSelectContinue", TextOf(RunFile));
        Game.Frames();

        // The run returns to day 1 with nothing in it, while the jewels and the three rare stones
        // belong to the account and stay.
        Assert.Equal((1, 0, 0, 0, false), (User.Days, User.BattleScore, User.PetUpgradeLevel, User.GetItem(30001), User.IsContinue));
        Assert.False(User.IsPetRevive(11101) || User.IsHasCraft(20002) || User.IsHasCeil(7) || User.FogDic.Count > 0);
        Assert.Equal((130, 3), (User.UserJewel, User.RareStoneItemCount));
        // The three things a replay needs remain only after a game over. The file of cell 7 may
        // then still exist although IsHasCeil already answers false, because Clear empties the
        // cells in memory either way.
        Assert.All(
            [User.IsRevived, User.IsHasBackupData, SaveFolder.Current.Exists(PathOf(CellFile))], kept => Assert.Equal(isGameOver, kept));
    }

    [Fact]
    public void AReplayReturnsToTheMorningOnceEvenAcrossACrash()
    {
        PlayAWhile();
        User.SetSaveObject("fence", "unitHP", 40);
        User.SaveMorningBackup();
        User.DeleteInventory(30001, 9);
        User.Clear(true);

        User.LoadBackupData();
        // This write falls between loading the backup and the scene change, so it still comes from
        // the lost run and must not replace the 40. The write after the scene change belongs to
        // the replay and is kept.
        User.SetSaveObject("fence", "unitHP", 0);
        ReloadScene();
        User.SetSaveObject("fence", "isFlip", true);
        Assert.Equal((40, true), (User.GetSaveInt("fence", "unitHP"), User.GetSaveBool("fence", "isFlip")));

        Game.Crash();
        // The 9 pieces deleted after the backup are back. IsRevived is stored as well, so a crash
        // does not hide that the replay was used.
        Assert.Equal((true, true, 4, 9, true), (User.IsContinue, User.IsRevived, User.Days, User.GetItem(30001), User.IsHasCeilItem(7, 2)));
    }

    [Fact]
    public void CellBackupsGoToTheFolderWhoseTurnItIs()
    {
        PlayAWhile();
        User.SaveData();
        User.SaveBackupData();
        // The backup runs as a routine over several frames, so the test waits for it to finish
        // before the next routine starts.
        MyHelper.Instance.StartRoutine(User.SaveBackupProc());
        Game.Until(() => !User.IsSavingBackup);
        MyHelper.Instance.StartRoutine(User.InitSaveProc(0));

        Assert.True(SaveFolder.Current.Exists(PathOf("PlayerPrefsnew.zj")));
        // The folder must hold exactly these files. They are compared as sets because GetFiles
        // promises no order.
        Assert.Equal(
            new[] { 0, 1, 7, 24, 25, 26 }.Select(cell => PathOf($"Picking/0/pickingSaveDic[{cell}].text")).ToHashSet(),
            Directory.GetFiles(PathOf("Picking/0")).ToHashSet());
    }

    /// <summary>
    /// Fills the account and the run with the state the other tests compare against, so changing a
    /// number here means changing their expected values. Things are created before they are used:
    /// the character before its skill, the pet before its revival, the weapon before its durability
    /// and the craft before its level.
    /// </summary>
    private static void PlayAWhile()
    {
        User.AddJewel(70);
        User.PayKey(3);
        (User.IsContinue, User.Days, User.BattleScore, User.PetUpgradeLevel) = (true, 4, 30, 2);
        User.AddCharacter(10002);
        User.GetCharacter(10002)!.SetSkillPoint(10001);
        User.AddDrone(30001);

        // The current character is switched to 10002 before GetCharacter is called without an ID,
        // so the limit and the score of 900 land on that character.
        User.GetDrone(30001)!.IsEquip = true;
        (User.CurrentCharacterID, User.CurrentLanguage, User.IsTutorial, User.IsBuyNoAds) = (10002, eLanguageType.RU, true, true);
        (User.GetCharacter()!.IsLimit, User.GetCharacter()!.BestHuntScore) = (true, 900);
        User.KeyCooltime = new DateTime(2025, 6, 2, 3, 4, 5);
        User.AddKillEnemy(20001);
        User.AddPetHatch(11002);
        User.AddPet(11101);
        User.RevivePet(11101);
        User.SetDropItem(50101, 30001);
        User.SetPlayerQuestValue(QuestType.Slay_enemy, 1);

        User.AddInventory(30001, 9);
        // 20104 is counted as a rare stone of the account, so it outlives the run, unlike the nine
        // pieces of 30001.
        User.AddInventory(20104, 3);
        User.AddInventory(50001, 1);
        var weapon = User.GetInventoryList(UserDataManager.InventoryType.Equipment)[0].Guid;
        User.SetDurability(50001, weapon);
        User.AddDurability(50001, weapon, -3);
        User.CraftUnlock(20002);
        User.CraftLevelUP(20002);
        User.FogDic[12] = 12;
        // Index 2 is used with 0 and 1 left empty, so the stored keys show the true index and not
        // a position.
        User.SetSavePicking(7, 2, "{\"hp\":1}");
        User.PickingSave(7);
    }
}
