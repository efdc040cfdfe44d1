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
        foreach (var (level, from, to) in new[] { (1, 0, 17), (2, 21, 29), (3, 34, 42), (4, 46, 55) })
        {
            var ring = points.FindAll(point => point.Position.XY.Length() is var distance && distance >= from && distance <= to);
            Assert.InRange(ring.Average(point => MapManager.Instance.GetPickingLevel(point.PickingUniqueID) == level ? 1.0 : 0), 0.75, 0.9);
        }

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

        Assert.Equal(42, Assert.Single(Scene.FindAll<PickingObject>()).UnitHP);
    }

    [Fact]
    public void AUsedPointIsReplacedUnderItsIndexOnceThePlayerHasLeft()
    {
        using var game = Play.NewRun(isBare: true);
        game.Grow(50201, 7, 0).Damage(12, null);
        var used = Assert.Single(Scene.FindAll<TestObject>());
        var record = Json.Read<Serialization<string, string>>(User.GetSavePicking(used.CeilIndex, 0)).ToDictionary();
        Assert.Equal(("True", "False", "7", 12), (record["isDestroy"], record["isActive"], record["position.x"], record.Count));

        game.Teleport(-20, 0);

        var fresh = Assert.Single(Scene.FindAll<TestObject>());
        Assert.NotSame(used, fresh);
        Assert.Equal((used.CeilIndex, 0), (MapManager.Instance.GetAreaIndexByPos(25, fresh.Position), fresh.PickingIndex));
    }

    [Theory]
    [InlineData("position.y", "place")]
    [InlineData("50101", "12345")]
    [InlineData("{", "")]
    public void AnUnreadableRecordCostsOnlyItsOwnPoint(string sound, string damaged)
    {
        using var game = Play.NewRun(isBare: true);
        Array.ForEach([50001, 50101, 50201], id => game.Grow(id, 6, id % 1000 / 200f));
        var cell = Scene.FindAll<TestObject>()[0].CeilIndex;
        User.SetSavePicking(cell, 1, User.GetSavePicking(cell, 1).Replace(sound, damaged));
        User.PickingSave(cell);

        game.Restart();
        game.Continue();

        Assert.Equal([50001, 50201], Scene.FindAll<PickingObject>().Select(node => node.PickingID).Order());
    }

    [Fact]
    public void OnlyTheCellsRoundThePlayerAreWrittenAndTheGridDoesNotWrap()
    {
        using var game = Play.NewRun();
        game.Teleport(-44, -44);
        game.Wait(1.1f);
        game.SetFocus(false);

        var files = Directory.GetFiles(Path.Combine(game.DataFolder, "Picking", "2")).Select(Path.GetFileName);
        Assert.Equal(new[] { 0, 1, 25, 26 }.Select(cell => $"pickingSaveDic[{cell}].text").ToHashSet<string?>(), files.ToHashSet());
    }
}
