/*
 * Drives the build screen as a player would to remove, repair, convert and move structures of a
 * standing camp. CampTest supplies the run and helpers such as Select, which picks the structure
 * on a tile and presses the named button. The tests then compare the bag, the CraftEnergy in use,
 * the number standing and, through Play.Camp, a text of the whole camp. The camp begins with two
 * turrets and two fences, so energy and count both start at 4.
 */
using static Tovak.CraftManager;

namespace Tovak.Tests;

public sealed class UpkeepTests : CampTest
{
    /// <summary>
    /// The full refund is 10 pebbles for 110 health, and a part share is rounded up: 50 left gives
    /// 4.5, so 5, and 1 left gives 0.09, so 1. A ruin gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(60, 5)]
    [InlineData(109, 1)]
    [InlineData(110, 0)]
    public void BreakingUpRefundsByTheHealthThatIsLeft(int damage, int pebbles)
    {
        var turret = Play.CraftAt(1, -1)!;
        turret.Damage(damage, null);
        Select(1, -1, "Remove");
        Game.Click("Close");
        Game.Wait(3);
        Assert.Equal((pebbles, 3, 3), (User.GetItem(ItemIds.Pebble), Game.Player.CraftEnergy, Standing()));
        // The saved record has to go too, or the turret could return on Continue.
        Assert.False(User.IsSaveObject(turret.SaveID));
    }

    [Fact]
    public void ADamagedStructureHandsOutWhatItHoldsWhenItIsBrokenUp()
    {
        var holder = new Holder();
        Scenes.Structure.Of(Banner, "camp_banner", Scenes.Footprint.Single, it => it.Is(holder)).Spawn();
        holder.Init(Banner);
        // Index 500499 is tile (-1, 0), the one that Select picks below.
        Camp.RegistCraft(holder, 500499);
        holder.UnitHP = 3;
        Select(-1, 0, "Remove");
        // Exactly 1 proves that the reward is given, and not given twice.
        Assert.Equal(1, holder.Rewards);
    }

    [Fact]
    public void ARepairCostsTheSameWhateverTheDamageAndNeedsItsMaterial()
    {
        var turret = Play.CraftAt(1, 1)!;
        turret.Damage(999, null);
        User.AddInventory(ItemIds.Pebble, 1);
        Select(1, 1, "Repair");
        // A repair needs two pebbles and the bag holds one, so it is refused.
        Game.Expect("1/2");
        Assert.False(turret.IsLife);

        // Leaves the refused selection before the same tile is selected again.
        Game.Key(Key.Escape);
        Game.Wait(0.3f);
        User.AddInventory(ItemIds.Pebble, 2);
        Select(1, 1, "Repair");
        // One pebble and two more make three, and the repair takes two. The one left shows that
        // the refused attempt cost nothing.
        Assert.Equal((true, 110, 1), (turret.IsLife, turret.UnitHP, User.GetItem(ItemIds.Pebble)));
        Assert.False(Game.Shows("Repair all") || Tile(1, 1)!.repairObject.IsActive);
    }

    [Fact]
    public void RepairAllChargesOnlyForWhatIsAtHalfHealthOrLess()
    {
        // Of 110 points 55 are left, exactly half, so this turret is charged for. The fence keeps
        // 166 of 266, above its half of 133, and is not.
        Play.CraftAt(1, 1)!.Damage(55, null);
        Play.CraftAt(1, -1)!.Damage(999, null);
        Play.CraftAt(2, 1)!.Damage(100, null);
        User.AddInventory(ItemIds.Pebble, 3);
        Game.OpenBuild();
        // Two turrets at two pebbles each make 4, and a wreck costs no more than a turret at half
        // health.
        Game.Expect("X 4");
        Game.Click("Repair all");
        // With three pebbles one turret could be paid for, but nothing is repaired: it is all or
        // none.
        Assert.Equal(55, Play.CraftAt(1, 1)!.UnitHP);

        // There is not one twig in the bag, and the fence needs none.
        User.AddInventory(ItemIds.Pebble, 1);
        Game.Click("Repair all");
        Assert.All(Camp.Crafts.Where(craft => !craft.IsBatchedCraft), craft => Assert.Equal(craft.UnitMaxHP, craft.UnitHP));
        Assert.Equal(0, User.GetItem(ItemIds.Pebble));
        Assert.False(Game.Shows("Repair all"));
    }

    [Fact]
    public void OnlyAStraightSoundFenceBecomesADoorAndItStandsInTheLine()
    {
        Game.OpenBuild();
        // The four fences form an L with its corner at (-2, -2).
        Array.ForEach([(-1, -2), (-2, -2), (0, -2), (-2, -1)], ((int X, int Y) tile) => Game.Build(Fence, tile.X, tile.Y));
        User.AddInventory(ItemIds.Twig, 3);
        // Leaves 133 of 266, exactly half, which is no longer sound.
        Play.CraftAt(0, -2)!.Damage(133, null);
        // Column -2 is the corner and column 0 the damaged fence.
        foreach (var refused in (int[])[-2, 0])
        {
            Select(refused, -2, "Gate");
            Assert.Equal(Fence, Play.CraftAt(refused, -2)!.UniqueID);
            Game.Key(Key.Escape);
            Game.Wait(0.3f);
        }

        Select(-1, -2, "Gate");
        Select(-2, -1, "Gate");
        // This door's line runs along x, so it is turned; the one below stands in the line along y
        // and is not.
        Assert.Equal((Door, true, true), (Play.CraftAt(-1, -2)!.UniqueID, Play.CraftAt(-1, -2)!.IsFlip, Play.CraftAt(-1, -2)!.IsTurned));
        Assert.Equal((Door, false), (Play.CraftAt(-2, -1)!.UniqueID, Play.CraftAt(-2, -1)!.IsTurned));
        // Three twigs less two doors leave one, so the refusals were free. A door takes over its
        // fence's energy, which stays at 4 plus 4 fences.
        Assert.Equal((1, 8, 8), (User.GetItem(ItemIds.Twig), Game.Player.CraftEnergy, Standing()));
    }

    [Fact]
    public void AMoveIsFreeEvenAtTheCapAndMayOverlapItsOldPlace()
    {
        var pond = Game.Build(Pond, -2, -1);
        pond.Damage(1, null);
        // At 21 of 21 a new structure would not fit, so the move must not count as one.
        Game.Player.CraftEnergy = 21;
        Select(-1, 0, "Move");
        // The pond covers two by two tiles, so the click aims at the middle of the four. The new
        // place shares row 0 with the old one.
        Game.ClickTile(-1.5f, 0.5f);
        Game.Answer("OK");
        Assert.Equal((CraftMode.Active, 21), (Camp.craftMode, Game.Player.CraftEnergy));
        Assert.Same(pond, Play.CraftAt(-1, 1));

        Restart();
        Assert.Null(Play.CraftAt(-2, -1));
        Assert.Contains($"{Pond} on 500498+500499+501498+501499 at -0.80 -0.28 hp 9/10 alive True shape 0 turned False", Play.Camp());
    }

    [Fact]
    public void AResourceIsInTheWayOfAMove()
    {
        Game.Grow(50201, Play.TilePlace(-2, 0).X, Play.TilePlace(-2, 0).Y);
        Select(1, -1, "Move");
        // Tile (-2, 1) is the control: only the tile with the resource is closed.
        Assert.Equal((false, true), (Tile(-2, 0)!.possible, Tile(-2, 1)!.possible));
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close")]
    [InlineData("tab")]
    [InlineData("quit")]
    [InlineData("lost focus, then crash")]
    public void AMoveThatIsNotConfirmedIsUndone(string way)
    {
        Game.Build(Fence, 2, 0).Damage(7, null);
        Game.Build(Fence, 3, 0);
        // The snapshot includes health, shape and mirroring, so an undo that restored just the
        // place would fail.
        var before = Play.Camp();
        Select(2, 0, "Move");
        Game.ClickTile(-2, 0);
        // The move is placed and mirrored but not confirmed, so each way out has something to
        // undo.
        Game.Answer("Mirror");
        Action leave = way switch
        {
            "back key" => () => Game.Key(Key.Escape),
            "close" => () => Game.Click("Close"),
            "tab" => () => Game.Click("Decor"),
            "quit" => Restart,
            _ => Crash,
        };
        leave();
        Game.Wait(0.4f);
        Assert.Equal(before, Play.Camp());

        Game.Build(Turret, -2, -2);
        // Four at the start, two fences and this turret make 7, so the undone move left no energy
        // or pebbles behind.
        Assert.Equal((7, 0), (Game.Player.CraftEnergy, User.GetItem(ItemIds.Pebble)));

        void Crash()
        {
            // The crash follows straight after the loss of focus, so the camp that Continue finds
            // must not contain the unconfirmed move.
            Game.SetFocus(false);
            Game.Crash();
            Game.Continue();
        }
    }

    [Fact]
    public void ASelectionReturnsToThePlacingThatItInterrupted()
    {
        Afford(Banner);
        Game.Choose(Banner);
        Game.ClickTile(2, 1);
        Assert.Equal(CraftMode.Select, Camp.craftMode);
        // This click on an empty tile only ends the selection. The count of 4 shows that no banner
        // was placed by it.
        Game.ClickTile(-2, -2);
        Assert.Equal((CraftMode.Build, Banner, 4), (Camp.craftMode, Camp.buildUI.CurrentCraftID, Standing()));
    }

    private sealed class Holder : CraftObject
    {
        public int Rewards { get; private set; }

        public override void BreakReward() => Rewards++;
    }
}
