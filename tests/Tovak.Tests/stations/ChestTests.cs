/*
 * Checks how a chest stacks, exchanges and spills its contents. The tests either call AddBox and
 * Die on the chest directly or work its window, where a click on a slot selects a stack and Move
 * sends it to the other side. Bag and chest are compared together after a move, so that nothing is
 * lost or doubled. Resume quits and continues the game, which shows what was really saved.
 */
using static Tovak.ItemIds;

namespace Tovak.Tests;

public class ChestTests
{
    private const int Club = 50001;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// A stack is topped up to 999: with 995 held, 10 more fill it with 4, and the other 6 open a
    /// second stack or, where one stack is the limit, come back. A new stack may be larger, as the
    /// 1200 show, but then takes nothing more.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1200, "1200", 0)]
    [InlineData(995, 8, 4, "999", 0)]
    [InlineData(995, 8, 10, "999 6", 0)]
    [InlineData(995, 1, 10, "999", 6)]
    [InlineData(1200, 1, 10, "1200", 10)]
    public void StacksAreToppedUpAndTheRestOpensOneOrComesBack(int held, int mostStacks, int added, string stacks, int rest)
    {
        using var game = Play.NewRun(isBare: true);
        var chest = game.Station<BoxObject>(CraftIds.Chest);
        // With 0 held this adds no stack, as the first row expects a lone 1200 afterwards.
        chest.AddBox(Pebble, mostStacks, held);
        Assert.Equal(rest, chest.AddBox(Pebble, mostStacks, added));
        Assert.Equal(stacks, string.Join(' ', chest.GetBoxList().Select(stack => stack.Count)));
    }

    [Fact]
    public void AChosenAmountMovesOnceAndIsStillThereAfterQuitting()
    {
        using var game = Play.NewRun(isBare: true);
        var chest = (BoxObject)game.Build(CraftIds.Chest, -2, -1);
        User.AddInventory(Pebble, 20);
        User.AddInventory(Basalt, 5);
        game.Approach(chest);
        game.Open();
        Array.ForEach(["Slot0", "Amount", "kit_minus"], game.Click);
        game.DoubleClick("Move");
        // Amount starts at half the stack: 20 gives 10, the minus makes it 9, and 11 stay in the
        // bag. The second click on Move must not send another 9.
        Assert.Equal((11, 9), (User.GetItem(Pebble), Stored(chest, Pebble)));

        game.Click("Slot0");
        game.Frames();
        // Moves the remaining 11, which makes 20 in the chest and puts the basalt first in the
        // bag. The second click must leave it there, hence the 5 at the end.
        game.DoubleClick("Move");
        // Half of 20 is 10 and the plus makes it 11, so 11 return and 9 stay.
        Array.ForEach(["Chest0", "Amount", "kit_plus", "Move"], game.Click);
        chest = game.Resume<BoxObject>();
        Assert.Equal((11, 9, 5), (User.GetItem(Pebble), Stored(chest, Pebble), User.GetItem(Basalt)));
    }

    [Fact]
    public void NoMoreMovesThanTheOtherSideHasRoomFor()
    {
        using var game = Play.NewRun(isBare: true);
        // The most that the bag holds of one item. Below, the chest's 995 pebbles take 4 of the 10
        // offered, which leaves 6 in the bag and 1005 in all.
        var limit = User.GetPublicSkillInventoryValue();
        var chest = game.Station<BoxObject>(CraftIds.Chest, (Pebble, 10), (Basalt, 5));
        Array.ForEach([Pebble, Leaf, Fiber, Shell, Fur, Twig, Branch, Timber], id => chest.AddBox(id, chest.MaxCount, 995));
        game.Open();

        Array.ForEach(["Slot0", "Move", "Slot1"], game.Click);
        Assert.Equal((6, 999), (User.GetItem(Pebble), Stored(chest, Pebble)));
        game.Expect("No room for it.");

        Array.ForEach(["Chest0", "Move", "Chest1", "Move", "Chest0"], game.Click);
        Assert.Equal((limit, 1005 - limit), (User.GetItem(Pebble), Stored(chest, Pebble)));
        Assert.Equal((limit, 995 - limit), (User.GetItem(Leaf), Stored(chest, Leaf)));
        game.Expect("No room for it.");
    }

    [Fact]
    public void EquipmentComesOffNeverStacksAndKeepsItsWear()
    {
        using var game = Play.NewRun(isBare: true);
        // Fetched before the clubs are added and read after, which works because it is the live
        // list, not a copy.
        var gear = User.GetInventoryList(UserDataManager.InventoryType.Equipment);
        var chest = game.Station<BoxObject>(CraftIds.Chest, (Club, 1), (Club, 1));
        var worn = gear[0].Guid;
        game.Player.EquipWeapon(gear[0], true);
        User.AddDurability(Club, worn, -5);
        var wear = User.GetDurabilityPercentage(Club, worn);
        game.Open();
        Array.ForEach(["icon_type_weapon", "Slot0", "Move", "Slot0", "Move"], game.Click);
        Assert.Equal(2, chest.GetBoxCount());
        Assert.Null(game.Player.GetPlayerEquip().GetWeaponData);

        game.Resume<BoxObject>().ShowUI();
        Array.ForEach(["Chest0", "Move"], game.Click);
        var back = Assert.Single(User.GetInventoryList(UserDataManager.InventoryType.Equipment));
        // Guards the next check: a club at 0 or 100 percent could match without its wear having
        // been kept.
        Assert.InRange(wear, 1, 99);
        Assert.Equal(wear, User.GetDurabilityPercentage(Club, back.Guid));
    }

    [Fact]
    public void AWreckedChestSpillsEverythingOnce()
    {
        using var game = Play.NewRun(isBare: true);
        var chest = (BoxObject)Yard.Found(CraftIds.Chest, -2, -1);
        // Keeps the player away from the spill, so that the 12 pieces stay on the ground to be
        // counted.
        game.Teleport(0, 3);
        chest.AddBox(Pebble, chest.MaxCount, 12);
        chest.Die(null);
        chest.Die(null);
        game.Wait(1);
        Assert.Equal((12, 0), (Scene.FindAll<MaterialObject>().Count(), User.GetItem(Pebble)));
        Assert.Empty(game.Resume<BoxObject>().GetBoxList());
    }

    [Fact]
    public void AFullChestSpillsInBundlesOfWhichTheBagTakesWhatFits()
    {
        using var game = Play.NewRun(isBare: true);
        var chest = (BoxObject)Yard.Found(CraftIds.Chest, -2, -1);
        game.Teleport(0, 3);
        chest.AddBox(Pebble, chest.MaxCount, 999);
        chest.Die(null);
        game.Wait(1);
        var pickups = Scene.FindAll<MaterialObject>();
        Assert.InRange(pickups.Count, 2, 50);

        var taken = 0;
        while (pickups.Count > 0)
        {
            // A pickup that does not fit whole stays on the ground with its rest for the next
            // round, after the bag has been emptied. One taken in full flies above the HUD and
            // leaves the list, which ends the loop.
            pickups.ForEach(pickup => pickup.Get(false));
            taken += User.GetItem(Pebble);
            User.DeleteInventory(Pebble, 999);
            pickups.RemoveAll(flying => flying.spriteRenderer.IsAboveHud);
        }

        Assert.Equal(999, taken);
    }

    private static int Stored(BoxObject chest, int itemID) =>
        chest.GetBoxList().Where(stack => stack.UniqueID == itemID).Sum(stack => stack.Count);
}
