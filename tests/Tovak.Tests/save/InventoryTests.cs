/*
 * Checks the backpack: stack limits, sorting, equipment slots, payment with materials, pickup
 * toasts and durability. Wood is held as one counted stack per ID, while equipment takes one slot
 * per piece and is told apart by its Guid. That Guid links the inventory entry to its durability
 * and to the weapon slot on screen, so the tests pass it along when they delete or wear down a
 * piece.
 */
using Dunmere;
using static Tovak.UserDataManager;

namespace Tovak.Tests;

public class InventoryTests : SavedDataTest
{
    private static List<PlayerItemData> Equipment => User.GetInventoryList(InventoryType.Equipment);

    [Fact]
    public void AStackTakesAllOrNothingUpToTheBackpacksLimit()
    {
        User.AddInventory(30001, 25);
        Assert.Equal((true, false), (User.IsAddInventory(30001, 5), User.IsAddInventory(30001, 6)));
        // 25 + 6 would exceed the limit of 30, so none of the 6 is taken. The result is 0 here and
        // also for the accepted 10 below, so the stack count is what tells the two apart.
        Assert.Equal((0, 25), (User.AddInventory(30001, 6), User.GetItem(30001)));
        User.SetPublicSkillLevel(30006);
        Assert.Equal((0, 35), (User.AddInventory(30001, 10), User.GetItem(30001)));
        // The inventory count is the number of stacks, not of pieces. The 80 at level 10 fits a
        // limit of 30 plus 5 for each level.
        Assert.Equal((1, 80), (User.GetInventoryCount(InventoryType.Wood), User.GetPublicSkillInventoryValue(10)));
    }

    [Fact]
    public void SortingATabPutsLowIdsFirst()
    {
        foreach (var (id, count) in new[] { (30004, 3), (30001, 20), (30003, 7) })
        {
            User.AddInventory(id, count);
        }

        User.SortInventory(InventoryType.Wood);
        var stacks = User.GetInventoryList(InventoryType.Wood).Select(entry => (entry.UniqueID, entry.Count));
        Assert.Equal([(30001, 20), (30003, 7), (30004, 3)], stacks);
    }

    [Fact]
    public void EquipmentTakesASlotAPieceAndIsPaidFirstToLast()
    {
        // There are sixteen slots, so sixteen calls return 0 and the seventeenth returns the 1
        // piece that found no room.
        Assert.Equal(1, Enumerable.Range(0, 17).Sum(_ => User.AddInventory(50001, 1)));
        var guids = Equipment.ConvertAll(entry => entry.Guid);
        Assert.Equal((16, 1, false), (guids.Distinct().Count(), User.GetItem(50001), User.IsAddInventory(60002, 1)));
        // GetItem gives 1 with sixteen pieces held, but IsCheckMat counts them all. An item that
        // is not held fails the check even when 0 of it is asked for.
        Assert.Equal((true, false), (User.IsCheckMat([(50001, 16)]), User.IsCheckMat([(50001, 1), (30001, 0)])));

        User.PayMat([(50001, 15)]);
        Assert.Equal(guids[15], Assert.Single(Equipment).Guid);

        JoinRun().EquipWeapon(Equipment[0], false);
        // Asking for 2 of a single piece removes nothing, so the slot still shows its durability
        // of 20. Deleting 1 empties the slot.
        User.DeleteInventory(50001, 2, guids[15]);
        Assert.Equal("20", Hud.weaponSlot[0].countText.Text);
        User.DeleteInventory(50001, 1, guids[15]);
        Assert.Equal("--", Hud.weaponSlot[0].countText.Text);
        Assert.Equal("""{"target":[]}""", PlayerPrefs.GetString("inventoryDic[InventoryType.Equipment]"));
    }

    [Fact]
    public void PickupsCloseTogetherMakeOneToastEvenAfterASceneChange()
    {
        JoinRun();
        // This toast is cut off by the scene change and must not hold up the ones that follow.
        User.AddInventory(10001, 1);
        ReloadScene();

        JoinRun();
        // The two pickups of 30001 merge into one toast, 2 + 4 = 6. ID 8 gets no toast, and 10104
        // raises the rare cloth count without becoming an inventory item.
        foreach (var (id, count) in new[] { (30001, 2), (10104, 1), (8, 5), (30001, 4) })
        {
            User.AddInventory(id, count);
            Game.Frames(2);
        }

        Game.Wait(0.3f);
        var toasts = Hud.dropItemSlotList.Where(toast => toast.Object.IsActive);
        Assert.Equal(["+6 (6)", "+1 (1)"], toasts.Select(toast => toast.countText.PlainText));
        Assert.Equal((1, false), (User.RareClothItemCount, User.IsCheckItem(new MatInfo(10104, 1))));
    }

    [Fact]
    public void DurabilityComesFromTheRowTheSkillOrTheWearerAndRunsOut()
    {
        var character = JoinRun().PlayerCharacterData;
        Assert.Equal((20, 20), (User.SetDurability(50001, "plain")!.Max, User.SetDurability(60002, "hat")!.Max));
        character.IsLimited = true;
        Assert.Equal(25, User.SetDurability(50001, "forged")!.Max);
        Assert.Null(User.SetDurability(30001, "twig"));

        // Losing 19 of 20 leaves 1, which is 5 percent. Losing the last point returns false, and a
        // later lookup gives an entry with Max 0 and Amount 1 instead of null.
        Assert.Equal((true, 5), (User.AddDurability(50001, "plain", -19), User.GetDurabilityPercentage(50001, "plain")));
        Assert.False(User.AddDurability(50001, "plain", -1));
        Assert.Equal((0, 1), (User.GetDurability(50001, "plain")!.Max, User.GetDurability(50001, "plain")!.Amount));
    }

    [Fact]
    public void AFirstRunStartsWithFourStacksAndNothingBought()
    {
        // This stack and the skill level bought next must both be gone after the first-run setup,
        // with the jewels back at 100.
        User.AddInventory(30004, 3);
        User.GetCharacter(10001)!.SetSkillPoint(10002);
        User.SetTutorialSetting();
        Game.Crash();

        var stacks = Enum.GetValues<InventoryType>().SelectMany(User.GetInventoryList).Select(entry => (entry.UniqueID, entry.Count));
        Assert.Equal([(20001, 5), (10001, 5), (30001, 9), (1001, 1)], stacks);
        Assert.Equal((100, 0), (User.UserJewel, User.GetPublicSkillLevel(10002)));
    }
}
