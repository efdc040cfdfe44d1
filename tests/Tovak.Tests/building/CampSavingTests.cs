/*
 * Checks that a camp survives being saved and continued. The tests compare the text lines that
 * Play.Camp gives for each structure before and after a restart, or read the saved rows
 * themselves.
 */
namespace Tovak.Tests;

public sealed class CampSavingTests : CampTest
{
    [Fact]
    public void TwoContinuesChangeNothingInTheCamp()
    {
        Game.OpenBuild();
        Game.Build(Pond, -2, -2);
        Array.ForEach([(2, 0), (2, 2), (1, 2)], ((int X, int Y) tile) => Game.Build(Fence, tile.X, tile.Y));
        User.AddInventory(ItemIds.Twig, 1);
        Select(2, 0, "Gate");
        Game.Click("Close");
        Play.CraftAt(2, 0)!.Damage(6, null);
        Play.CraftAt(1, 1)!.Damage(30, null);
        Play.CraftAt(1, -1)!.Damage(999, null);
        Play.CraftAt(2, 2)!.Damage(999, null);
        User.CraftLevelUP(Fence);
        Camp.UpdateCraftMaxHP();
        var before = Play.Camp();
        // The tile is 500500 + 2, so x = 2 and y = 0. The 6 points of damage are still missing
        // after the upgrade: 406 - 6 = 400.
        Assert.Contains($"{Door} on 500502 at 0.80 0.56 hp 400/406 alive True shape 0 turned False", before);

        // The second restart catches what the first one loads correctly but saves differently.
        Restart();
        Restart();
        Assert.Equal(before, Play.Camp());
        // Four structures at the start, the pond and three fences make 8, so the ones hit for 999
        // still count.
        Assert.Equal((8, 8), (Standing(), Game.Player.CraftEnergy));
    }

    [Fact]
    public void TheRowsNameEveryTileOfTheCampAndNoFixture()
    {
        var pond = Game.Build(Pond, -2, -2);
        var text = User.GetSaveObject("CraftManager", "saveList");
        Assert.StartsWith("""{"target":[{"Key":499501,"UniqueID":20001,"SaveID":""", text);
        var rows = Json.Read<Serialization<SaveCraftInfo>>(text)!.ToList();
        // Four rows for the starting structures and one for each of the pond's four tiles, all
        // under one SaveID. The pond's first tile is 500500 - 2 - 2000 = 498498.
        Assert.Equal(8, rows.Count);
        Assert.Equal([498498, 498499, 499498, 499499], rows.Where(row => row.SaveID == pond.SaveID).Select(row => row.Key));
    }

    [Fact]
    public void AStructureWhoseRecordIsLostComesBackWholeOnItsTile()
    {
        var before = Play.Camp();
        Play.CraftAt(1, 1)!.DataClear();
        Restart();
        Assert.Equal(before, Play.Camp());
    }
}
