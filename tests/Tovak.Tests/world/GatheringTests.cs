/*
 * Checks how resources are gathered: nodes and trees are worn down, their loot travels to the bag
 * or counter, and pickups lie or vanish. Each test starts a run of its own with Play.NewRun,
 * places things near the player, lets game time pass with Wait or Until, and then reads the
 * results from the user data and the scene. A step that passes time must come before its
 * assertions, because falls, flights and expiries take time to play out.
 */
namespace Tovak.Tests;

public class GatheringTests
{
    private static UserDataManager User => UserDataManager.Instance;

    [Theory]
    [InlineData(50001, ItemIds.Leaf)]
    [InlineData(50101, ItemIds.Twig)]
    [InlineData(50201, ItemIds.Pebble)]
    public void HoldingTheButtonUsesANodeUpAndItsLootReachesTheBag(int nodeID, int itemID)
    {
        using var game = Play.NewRun(isBare: true);
        var node = game.Grow(nodeID, 1.2f, 0);

        GameManager.Current.SetPicking(true);
        game.Until(() => !node.IsLife, 5);
        // The node has already lost its life here, so this is a second death. The exact score of
        // 10 below would show it if that paid out again.
        node.Die(null);
        game.Wait(1.7f);

        Assert.InRange(User.GetItem(itemID), 1, 2);
        Assert.True(User.IsHaveDropItem(nodeID, itemID));
        Assert.Equal(10, User.CollectScore);
        Assert.False(node.Object.IsActive);
        Assert.Empty(Scene.FindAll<MaterialObject>());
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(3, 0, 15)] // 13 x (3 x 0.056 + 1)
    [InlineData(3, ItemIds.AdvancedToolkit, 46)]
    public void ThePlayersBlowCountsHisSkillAndHisToolKitButNobodyElsesDoes(int skillLevel, int kitID, int damage)
    {
        using var game = Play.NewRun(isBare: true);
        Enumerable.Range(0, skillLevel).ToList().ForEach(_ => User.SetPublicSkillLevel(SkillIds.Gathering));
        if (kitID != 0)
        {
            User.AddInventory(kitID, 1);
            game.Player.FindEquip(ItemType.Toolkit);
        }

        var (oak, other) = (game.Grow(50104, 3, 0), game.Grow(50201, 4, 0));
        // The player's blow ignores the amount passed: 1 becomes 10, 15 or 46 by skill and kit.
        // The other node's 7 lands as 7, so the first case leaves 252 - 10 - 7 = 235.
        oak.Damage(1, game.Player);
        oak.Damage(7, other);

        Assert.Equal(252 - damage - 7, oak.UnitHP);
    }

    [Theory]
    [InlineData(1, -85)]
    [InlineData(-1, 85)]
    public void ATreeFallsAwayFromThePlayerAndStandsUpInThePool(float side, float degrees)
    {
        using var game = Play.NewRun(isBare: true);
        var tree = (WoodObject)game.Grow(50101, side, 0);

        tree.Damage(12, null);
        game.Wait(0.9f);
        // A tree on the player's right (side 1) turns by -85 and one on the left by +85, so both
        // tip away from him.
        Assert.Equal(degrees, tree.fallObject.LocalRotation);
        game.Wait(0.8f);

        // Growing the same kind again hands back the same object, so the rotation and the faded
        // alpha must have been reset for its next use.
        Assert.Same(tree, game.Grow(50101, 0, 3));
        Assert.Equal((0f, 1f), (tree.fallObject.LocalRotation, tree.Object.GetInChildren<SpriteRenderer>()!.Color.A));
    }

    [Fact]
    public void APickupWithoutRoomLiesUntilItIsTouchedOrTenSecondsHavePassed()
    {
        using var game = Play.NewRun(isBare: true);
        // Fills the bag to its limit with pebbles, so neither drop can be taken up during the
        // first two seconds.
        User.AddInventory(ItemIds.Pebble, User.GetPublicSkillInventoryValue());
        TovakHelper.DropItem(ItemIds.Pebble, new Vector3(3, 0, -1), false, 1);
        TovakHelper.DropItem(ItemIds.Pebble, new Vector3(-3, 0, -1), false, 1);
        game.Wait(2);
        User.DeleteInventory(ItemIds.Pebble, User.GetItem(ItemIds.Pebble));

        var lying = Scene.FindAll<MaterialObject>();
        game.Teleport(lying[0].Position.X, lying[0].Position.Y);
        // 2 + 7.5 = 9.5 seconds have passed, so the untouched pickup still lies. One second more
        // makes 10.5, and it is gone.
        game.Wait(7.5f);
        Assert.Equal((1, false, true), (User.GetItem(ItemIds.Pebble), lying[0].Exists(), lying[1].Exists()));

        game.Wait(1);
        Assert.False(lying[1].Exists());
    }

    [Theory]
    [InlineData(false, 105)]
    [InlineData(true, 100)]
    public void GemsFlyToTheirCounterEvenWhileTheGameIsPaused(bool isForShow, int gems)
    {
        using var game = Play.NewRun(isBare: true);
        // With the scale at zero, a flight timed by scaled time would never arrive.
        Time.Scale = 0;

        TovakHelper.DropItem(ItemIds.Gem, game.Player.Position, true, 5, true, isForShow);
        game.Wait(1.1f);

        Assert.Equal(gems, User.UserJewel);
        Assert.DoesNotContain(Scene.FindAll<MaterialObject>(), pickup => pickup.UniqueID == ItemIds.Gem);
    }

    [Fact]
    public void AClusterIsSizedForItsMembersAndScattersThemRoundItself()
    {
        using var game = Play.NewRun(isBare: true);
        var root = new SceneObject("cluster") { Position = new Vector3(5, 5, -1) };
        var cluster = root.Add(new GatheredObject
        {
            circleCollider = root.Add(new CircleCollider { IsTrigger = true }),
            pickingPrefab = MapManager.Instance.spawnPickingDic[50201].MapObjectPrefab,
            distance = 2,
        });

        cluster.Init();
        cluster.Spawn();

        var rocks = Scene.FindAll<PickingObject>();
        Assert.InRange(rocks.Count, 3, 5);
        Assert.All(rocks, rock => Assert.InRange(Vector3.Distance(rock.Position, root.Position), 0, 2));
        // The radius grows with the number of members: three rocks give 3 x 2 x 0.44 x 0.44 =
        // 1.16, five give 1.94.
        Assert.Equal(rocks.Count * 2 * 0.44f * 0.44f, cluster.circleCollider.Radius, 0.01f);
    }
}
