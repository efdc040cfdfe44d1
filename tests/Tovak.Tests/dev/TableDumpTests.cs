/*
 * Writes the data tables out as JSON, loads them back and samples each kind, so that a field lost
 * or misread on the way shows up. The samples cover nested arrays, enums, a null and a value whose
 * concrete type must survive.
 */
using Tovak.Dev;

namespace Tovak.Tests;

public class TableDumpTests
{
    [Fact]
    public void DumpedTablesReadBack()
    {
        // An empty stage is enough: the test needs only the game's tables and its data folder.
        using var game = Play.Stage(() => { });
        TableDump.JsonSave();

        var (units, items) = (TableDump.LoadUnits(), TableDump.LoadItems());
        Assert.Equal((59, 110), (units.GetCount(), items.GetCount()));
        Assert.Equal(new DropInfo(8, 100, 25, 25, 0), units.GetEnemyUnitData(20011)!.DropInfo[^1]);
        Assert.Equal("Character/player_tov_limit_object", units.GetCharaterData(10001)!.CharacterLimitPrefabPath);
        Assert.Equal(0.5f, items.GetToolkitData(90001)!.ToolAddDamage);
        Assert.IsType<CMaxHungryFoodItem>(items.GetUseItemData(1016)!.UseItem);
        Assert.Equal(13, TableDump.LoadStructures()[20108].StartLevel);
        // Compared with the live table, so this check follows changes to the data, unlike the
        // literal values around it.
        Assert.Equal(DataTable.Picking[50201].DropInfo, TableDump.LoadDrops()[50201].DropInfo);
        Assert.Equal(new EggRatioInfo(11001, 5), TableDump.LoadRecipes().GetEggData(2003)!.EggRatioArray[2]);
        Assert.Equal(SkillType.Collect, TableDump.LoadSkills()[30006].SkillType);
        Assert.Null(TableDump.LoadCosts()[20001].UnlockInfo);
        // Fixes the raw text as well, since renamed or reordered properties could still read back
        // correctly.
        Assert.StartsWith(
            """[{"uniqueID":10001,"craftEnergy":1,"repairInfo":{"MatID":30001,"Count":1},"upgradeInfo":[{"MatID":30004,""",
            File.ReadAllText(Path.Combine(game.DataFolder, "Resources/JsonData/MatData.json")));
    }
}
