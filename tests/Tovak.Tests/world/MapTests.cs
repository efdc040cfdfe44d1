/*
 * Checks how resource points are laid out over the map, brought to life near the player, and kept
 * in records by cell and index within the cell. Most tests grow or find points, move the player
 * away with Teleport so that nodes are dropped or replaced, and compare what stands there
 * afterwards. Others go through Restart or Crash followed by Continue, to see what the saved
 * records bring back.
 */
namespace Tovak.Tests;

public class MapTests
{
    private static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void AWorldHasAllFifteenResourcesEachCommonestInItsOwnRing()
    {
        using var game = Play.NewRun(seed: 3);
        var points = Scene.FindAll<TestObject>();

        Assert.InRange(points.Count, 3300, 5000);
        Assert.Equal(15, points.Select(point => point.PickingUniqueID).Distinct().Count());
        Assert.All(points.GroupBy(point => point.CeilIndex), cell => Assert.InRange(cell.Count(), 1, 8));
        // The distances between the rings, such as 17 to 21, are left out, so only the heart of
        // each ring is measured.
        foreach (var (level, from, to) in new[] { (1, 0, 17), (2, 21, 29), (3, 34, 42), (4, 46, 55) })
        {
            var ring = points.FindAll(point => point.Position.XY.Length() is var distance && distance >= from && distance <= to);
            // The average of ones and zeros is the share of points of the ring's own level, which
            // must be 75 to 90 percent.
            Assert.InRange(ring.Average(point => MapManager.Instance.GetPickingLevel(point.PickingUniqueID) == level ? 1.0 : 0), 0.75, 0.9);
        }

        // Points nearer than 11 have a live node and those beyond 11.6 have none. In the narrow
        // band between, either is accepted.
        Assert.DoesNotContain(points, point => point.Position.XY.Length() < 11 && point.CurrentObj == null);
        Assert.DoesNotContain(points, point => point.Position.XY.Length() > 11.6f && point.CurrentObj != null);
    }

    [Fact]
    public void ANodeLeavesWithThePlayerAndComesBackAsItWasLeft()
    {
        using var game = Play.NewRun(isBare: true);
        game.Grow(50202, 3, 0).Damage(30, null);

        game.Teleport(-20, 0);
        Assert.Empty(Scene.FindAll<PickingObject>());
        game.Teleport(0, 0);

        // The node is made anew on return, so its 42 hit points, after a loss of 30, must have
        // come from the record.
        Assert.Equal(42, Assert.Single(Scene.FindAll<PickingObject>()).UnitHP);
    }

    [Fact]
    public void AUsedPointIsReplacedUnderItsIndexOnceThePlayerHasLeft()
    {
        using var game = Play.NewRun(isBare: true);
        game.Grow(50201, 7, 0).Damage(12, null);
        var used = Assert.Single(Scene.FindAll<TestObject>());
        var record = Json.Read<Serialization<string, string>>(User.GetSavePicking(used.CeilIndex, 0)).ToDictionary();
        // The values are stored as text, hence "True" and "7". The last 12 is the number of fields
        // in the record, not the damage dealt above.
        Assert.Equal(("True", "False", "7", 12), (record["isDestroy"], record["isActive"], record["position.x"], record.Count));

        game.Teleport(-20, 0);

        var fresh = Assert.Single(Scene.FindAll<TestObject>());
        Assert.NotSame(used, fresh);
        // The new point takes over the same cell and index, so the spent record's slot is used
        // again instead of a further one being added.
        Assert.Equal((used.CeilIndex, 0), (MapManager.Instance.GetAreaIndexByPos(25, fresh.Position), fresh.PickingIndex));
    }

    [Theory]
    [InlineData("position.y", "place")]
    [InlineData("50101", "12345")]
    [InlineData("{", "")]
    public void AnUnreadableRecordCostsOnlyItsOwnPoint(string sound, string damaged)
    {
        using var game = Play.NewRun(isBare: true);
        // The remainder spreads the nodes slightly in height, to 0.005, 0.505 and 1.005, so all
        // three fall in one cell and take the indexes 0, 1 and 2 in order.
        Array.ForEach([50001, 50101, 50201], id => game.Grow(id, 6, id % 1000 / 200f));
        var cell = Scene.FindAll<TestObject>()[0].CeilIndex;
        // Index 1 is the record of 50101. The cases rename a key, put in an unknown kind, and
        // break the JSON itself.
        User.SetSavePicking(cell, 1, User.GetSavePicking(cell, 1).Replace(sound, damaged));
        User.PickingSave(cell);

        game.Restart();
        game.Continue();

        Assert.Equal([50001, 50201], Scene.FindAll<PickingObject>().Select(node => node.PickingID).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatThePlayerHasMetStandsWhereItStoodAndOnlyTheRestIsRolledAnew(bool isKilled)
    {
        using var game = Play.NewRun();
        // Met points are those that had a live node at either of the two places visited. They are
        // compared as text of kind and position, since the objects themselves do not outlive the
        // restart.
        var met = Points(point => point.CurrentObj != null);
        game.Teleport(0, 15);
        met.UnionWith(Points(point => point.CurrentObj != null));
        var far = Points(point => point.Position.Y < -20);

        (isKilled ? (Action)game.Crash : () => game.Restart())();
        game.Continue();

        var now = Points(_ => true);
        Assert.Empty(met.Except(now));
        // A far point found again at the very same position would mean that the unvisited part had
        // been saved instead of rolled.
        Assert.Empty(far.Intersect(now));

        // An animal carries its spawn point about.
        static HashSet<string> Points(Func<TestObject, bool> which) =>
        [
            .. from point in Scene.FindAll<TestObject>()
               where which(point) && point.PickingUniqueID < UnitIds.Deer
               select $"{point.PickingUniqueID} at {point.Position.X:G7} {point.Position.Y:G7}",
        ];
    }

    [Fact]
    public void TheCellsRoundThePlayerAreWrittenAndTheGridDoesNotWrap()
    {
        using var game = Play.NewRun();
        game.Teleport(-44, -44);
        game.Wait(1.1f);
        game.SetFocus(false);

        // Rows are 25 cells long, so 0, 1, 25 and 26 are the block in the corner. A neighbour
        // index that ran over the edge would reach 24 or 49, the ends of the first two rows, or
        // 600 or 624 in the last row.
        Assert.All([0, 1, 25, 26], cell => Assert.True(IsWritten(cell)));
        Assert.All([24, 49, 600, 624], cell => Assert.False(IsWritten(cell)));

        bool IsWritten(int cell) => SaveFolder.Current.Exists(Path.Combine(game.DataFolder, "Picking", "2", $"pickingSaveDic[{cell}].text"));
    }

    [Fact]
    public void TheInsistentFillLeavesNoSlotOfACellEmpty()
    {
        using var game = Play.NewRun(isBare: true);
        var map = MapManager.Instance;
        map.StartRoutine(map.SpawnPickingTest(30, MapManager.AreaCount, 12));
        map.StartRoutine(map.SpawnPickingTest2(40, MapManager.AreaCount, 12));
        game.Wait(2);

        // Twelve slots were asked for, so the indexes 0 to 11 must all be there, in both cells.
        Assert.All([30, 40], cell => Assert.Equal(Enumerable.Range(0, 12), User.GetPickingIndexes(cell)));
    }
}
