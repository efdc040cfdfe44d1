/*
 * Plays with the bag as a user would: opening it, sorting, discarding, eating, equipping and
 * closing it again. The constructor waits for the starter food and clears it, so slot counts
 * depend only on what a test adds. Open fills the inventory, opens the bag and picks a tab, and
 * from then on the game is paused. Results are read from the inventory, from the slots' marker
 * objects and from the HUD, which shows the equipment a second time.
 */
using static Tovak.ItemIds;

namespace Tovak.Tests;

public sealed class BagTests : IDisposable
{
    private const int BoneClub = 50008;
    private const int StrawHat = 60002;

    private readonly Play game = Play.NewRun(isBare: true);

    public BagTests()
    {
        // The starter food has to arrive before the bag can be emptied of it.
        game.Wait(1.5f);
        User.GetInventoryList(UserDataManager.InventoryType.Food).Clear();
    }

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// The second of the HUD's weapon slots lies inside the bag, so the bag is found by climbing
    /// from it.
    /// </summary>
    private static BagUI Bag => PlayerGUIManager.Instance.weaponSlot[1].Object.GetInParents<BagUI>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CloseBag")]
    [InlineData("Close")]
    [InlineData(null)]
    public void HoweverItIsClosedTheHudIsAsBeforeAndOneClickOpensItAgain(string? button)
    {
        // The health panel is lent to the bag's canvas while it is open and must return to its old
        // parent without moving on screen. The second round shows that a single click is enough to
        // open the bag again. A null button stands for Escape.
        var vitals = Bag.playerHPPanel;
        var (home, place) = (vitals.Parent, vitals.Position);
        for (var round = 0; round < 2; round++)
        {
            game.Click("Bag");
            game.Wait(0.4f);
            Assert.Equal((true, 0f, Bag.uiCanvas.Object, place), (Bag.isOpen, Time.Scale, vitals.Parent, vitals.Position));

            (button == null ? () => game.Key(Key.Escape) : (Action)(() => game.Click(button)))();
            game.Wait(0.4f);
            Assert.Equal((false, 1f, home, place), (Bag.isOpen, Time.Scale, vitals.Parent, vitals.Position));
            Assert.DoesNotContain("CloseBag", game.Clickables());
        }
    }

    [Fact]
    public void DroppingMovesTheCursorToTheNextEntryAndMaterialsCannotBeUsed()
    {
        Open("icon_type_stone", (Marble, 3), (Pebble, 7), (Basalt, 5));
        // The grid has 24 slots: 3 stacks, 13 empty and 8 locked.
        Assert.Equal((13, 8), (Slots(slot => slot.emptySlot), Slots(slot => slot.lockSlot)));
        game.Click("Sort");
        // After sorting, slot 1 holds the basalt. Discarding it moves the marble up into slot 1,
        // where the cursor stays. Once that has gone too there is no next entry, so the cursor and
        // the discard button go off.
        game.Click("Slot1");
        Assert.Equal((true, false), (Bag.dropButton!.interactable, Bag.useButton.interactable));

        game.Click("Discard");
        Assert.Equal((7, 0, 3), (User.GetItem(Pebble), User.GetItem(Basalt), User.GetItem(Marble)));
        Assert.True(Bag.GetSlot(1).cursorObject.IsActive);

        game.Click("Discard");
        Assert.Equal((7, 0), (User.GetItem(Pebble), User.GetItem(Marble)));
        Assert.Equal((0, false), (Slots(slot => slot.cursorObject), Bag.dropButton.interactable));
    }

    [Fact]
    public void EatingTakesOneAndMovesTheHungerMarkerWhileTheGameIsPaused()
    {
        game.Player.HungryEnergy = 20;
        game.Wait(3);
        Open("icon_type_food", (Apple, 4));
        game.Click("Slot0");
        var (hunger, marker) = (game.Player.HungryEnergy, PlayerGUIManager.Instance.hungryCursor);

        game.Click("Use");
        game.Click("Use");
        // Time stands still while the bag is open, so the marker has to travel on unscaled time.
        game.Wait(1.2f);

        Assert.Equal((2, 23, 0), (User.GetItem(Apple), Slots(slot => slot.emptySlot), Slots(slot => slot.lockSlot)));
        Assert.True(game.Player.HungryEnergy > hunger);
        // The marker runs from -180 when starving to 180 when full; half of the maximum would put
        // it at 0.
        Assert.Equal(-180 + 360 * game.Player.HungryEnergy / game.Player.MaxHungryEnergy, marker.LocalPosition.X, 0.5);
        Assert.Single(game.Audio.Played, clip => clip.Name == game.Player.EatSound);
    }

    [Fact]
    public void EquipmentShowsInBothPlacesUntilItIsTakenOffOrThrownAway()
    {
        var hud = PlayerGUIManager.Instance;
        Open("icon_type_weapon", (BoneClub, 1), (StrawHat, 1));
        // The club lies in slot 0 and the hat in slot 1; each is selected and then used, which
        // puts both on.
        foreach (var control in new[] { "Slot0", "Use", "Slot1", "Use" })
        {
            game.Click(control);
        }

        Assert.All(hud.weaponSlot, slot => Assert.Equal("40", slot.countText.Text));
        Assert.Equal(2, Slots(slot => ((BagSlot)slot).cancelButton));

        game.Click(((BagSlot)Bag.GetSlot(1)).cancelButton.Position.XY);
        Assert.Null(game.Player.GetPlayerEquip().GetHatData);
        Assert.Contains(game.Audio.Played, clip => clip.Name == "tovak_sound_ui_btn_cancle");

        // The club is thrown away while still worn. That has to take it off as well, so both
        // displays go back to \"--\".
        game.Click("Slot0");
        game.Click("Discard");
        Assert.Equal(0, Slots(slot => ((BagSlot)slot).cancelButton));
        Assert.All(hud.weaponSlot.Concat(hud.hatSlot), slot => Assert.Equal("--", slot.countText.Text));
        // IsActiveSelf reads the bar's own switch, so a hidden parent cannot make this pass.
        Assert.All(hud.weaponDurabilityImage, bar => Assert.False(bar.Object.IsActiveSelf));
    }

    [Fact]
    public void SpaceGathersOnlyWhileTheBagIsShut()
    {
        game.Press(Key.Space);
        game.Frames(2);
        Assert.True(game.Player.IsPicking);

        game.Click("Bag");
        game.Frames(2);
        Assert.False(game.Player.IsPicking);

        // A fresh press inside the open bag must not start gathering either. The key then stays
        // down, so closing the bag is enough to begin again.
        game.Release(Key.Space);
        game.Press(Key.Space);
        game.Frames(2);
        Assert.False(game.Player.IsPicking);

        game.Click("CloseBag");
        game.Frames(2);
        Assert.True(game.Player.IsPicking);
    }

    /// <summary>
    /// Counts the slots, out of 24, whose chosen marker object is active.
    /// </summary>
    private static int Slots(Func<InventorySlot, SceneObject> look) => Enumerable.Range(0, 24).Count(i => look(Bag.GetSlot(i)).IsActive);

    private void Open(string tab, params (int Id, int Count)[] items)
    {
        Array.ForEach(items, item => User.AddInventory(item.Id, item.Count));
        game.Click("Bag");
        game.Click(tab);
    }
}
