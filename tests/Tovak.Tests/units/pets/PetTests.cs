/*
 * Checks pets from their arrival to their death: how they fight, spread out, turn, heal, are
 * stored, lay eggs, spill their box and rise at the altar. Every test gets its own bare run, with
 * the player already moved to Spot.X by the constructor. Pets come in through AddPet, except the
 * carrier, which is spawned by hand, and Dummy supplies enemies of 1000 hit points. Restart or
 * Crash followed by Continue is used where the stored state matters.
 */
using Tovak.Scenes;
using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class PetTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    public PetTests() => game.Teleport(Spot.X, 0);

    private static UserDataManager User => UserDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPetGoesForAnEnemyHurtsItAndStopsWhenItIsDead()
    {
        foreach (var id in PetUpgradeUI.petIDArray)
        {
            var (pet, enemy) = (game.Player.AddPet(id, ""), Dummy(2.2f, 0));
            game.Until(() => enemy.UnitHP < 1000, 3);
            // Until stops at the first loss of health, so exactly one hit is missing from the
            // 1000.
            Assert.Equal(1000 - pet.UnitAttackDamage, enemy.UnitHP);
            enemy.Die(null);
            game.Player.RemovePet(pet.PetGUID);
        }

        var (chaser, quarry) = (game.Player.AddPet(UnitIds.Parrot, ""), Dummy(0, 2.8f));
        game.Wait(0.4f);
        quarry.Die(null);
        game.Frames(3);
        var place = chaser.Position;
        game.Wait(1);
        // The parrot has set out but is well short of the enemy at 2.8, so it stands still because
        // of the death and not because it has arrived.
        Assert.InRange(place.Y, 0.3f, 0.8f);
        Assert.Equal(place, chaser.Position);
    }

    [Fact]
    public void AFlockPutOnOneSpotSpreadsOutAndHoldsItsFireWhileThePlayerWalks()
    {
        PetObject[] flock = [game.Player.AddPet(UnitIds.Dragon, ""), game.Player.AddPet(UnitIds.Hummingbird, "")];
        game.Wait(1);
        Assert.True(Vector3.Distance(flock[0].Position, flock[1].Position) > 0.25f);

        game.Press(Key.D);
        // The walk is under way before the enemy appears, so the pets get no chance to strike
        // first.
        game.Frames(2);
        var enemy = Dummy(0.6f, 1.1f);
        game.Wait(1);
        Assert.Equal(1000, enemy.UnitHP);
        game.Release(Key.D);
        game.Until(() => enemy.UnitHP < 1000, 2);
    }

    /// <summary>
    /// View 1 is the back and 0 the front: a y of 0 or more gives the back, so the level course (1,
    /// 0) shows it too. The mirror is 1 for an x below 0 and otherwise -1, as for (0, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 1, -1)]
    [InlineData(1, 0, 1, -1)]
    [InlineData(1, -0.1f, 0, -1)]
    [InlineData(0, 1, 1, -1)]
    [InlineData(-1, 0.1f, 1, 1)]
    [InlineData(-1, -0.1f, 0, 1)]
    public void APetShowsItsBackOnEveryCourseThatDoesNotLeadDown(float x, float y, int view, float mirror)
    {
        var pet = game.Player.AddPet(UnitIds.Parrot, "");
        pet.Move(new Vector2(x, y));
        game.Frames(2);
        Assert.Equal((view, mirror), (pet.UnitLookDir!.IsDir(), pet.UnitLookDir.GetScaleDir().X));
    }

    [Fact]
    public void TwoHitsStartOneRegenerationAndAContinueKeepsTheWound()
    {
        var pet = game.Player.AddPet(UnitIds.Parrot, "");
        pet.Damage(100, null);
        pet.Damage(100, null);
        game.Wait(2.5f);
        // Three rounds of 18 in 2.5 seconds bring 175 up to 229; a second regeneration begun by
        // the second hit would have brought more.
        Assert.Equal((375 - 200 + 3 * 18, 375), (pet.UnitHP, pet.UnitMaxHP));

        game.Restart();
        game.Continue();
        var back = Assert.Single(game.Player.GetPetArray());
        Assert.Equal((pet.PetGUID, pet.UnitHP, 375), (back.PetGUID, back.UnitHP, back.UnitMaxHP));
    }

    [Fact]
    public void ANewPetIsOnTheStoredListAtOnce()
    {
        var pet = game.Player.AddPet(UnitIds.Owl, "");
        pet.Save();
        User.SaveData();
        // Crash takes the place of Restart, so the list must already hold the GUID when SaveData
        // writes.
        game.Crash();
        game.Continue();
        Assert.Equal(pet.PetGUID, Assert.Single(game.Player.GetPetArray()).PetGUID);
    }

    [Fact]
    public void TheResultOpensASecondAfterTheOwnersDeathAndTheStickStoresNoPetBehindIt()
    {
        var pet = game.Player.AddPet(UnitIds.Parrot, "");
        game.Press(Key.D);
        game.Player.Damage(game.Player.UnitHP, null);
        game.Wait(0.9f);
        Assert.False(GUIManager.Instance.gameOverUI.IsShow);
        game.Wait(0.2f);
        Assert.True(GUIManager.Instance.gameOverUI.IsShow);

        pet.DataClear();
        // The key was down when the owner died. Letting it go after DataClear must not write the
        // pet's record again.
        game.Release(Key.D);
        Assert.False(UserDataManager.Instance.IsSaveObject(pet.SaveID));
    }

    [Fact]
    public void ADeadPetIsGoneForGoodButTheTotemDragonComesBackOnceAcrossAContinue()
    {
        var (owl, dragon, deaths) = (game.Player.AddPet(UnitIds.Owl, ""), game.Player.AddPet(UnitIds.TotemDragon, ""), 0);
        owl.SetDieEvent(() => deaths++);
        owl.Damage(99_999, null);
        game.Wait(1.5f);
        Assert.Equal((1, false, false), (deaths, owl.Exists(), User.IsSaveObject(owl.PetGUID)));

        dragon.Damage(99_999, null);
        game.Wait(0.3f);
        // The restart falls between the death and the return, so the pending return itself has to
        // be stored. No pet is there at first; 11 seconds later there is one, at full health.
        game.Restart();
        game.Continue();
        Assert.Empty(game.Player.GetPetArray());
        game.Wait(11);
        var revived = Assert.Single(game.Player.GetPetArray());
        Assert.Equal((UnitIds.TotemDragon, revived.UnitMaxHP), (revived.UniqueID, revived.UnitHP));
    }

    [Fact]
    public void AHenOfTheRunLaysInGameTimeAndTheTotemBurnsInRealTime()
    {
        game.Player.AddPet(UnitIds.Chicken, "");
        // One egg is expected of two hens, as the one added while IsTransient is set contributes
        // none.
        game.Player.IsTransient = true;
        game.Player.AddPet(UnitIds.Chicken, "");
        game.Player.IsTransient = false;
        var flame = ((TotemDragonObject)game.Player.AddPet(UnitIds.TotemDragon, "")).fireRenderer[0];
        game.Wait(9);
        Time.Scale = 0;
        // These 3 seconds pass with game time stopped. After 9 game seconds there is no egg and
        // after 12 there is one, while the flame changes its sprite even at scale 0.
        game.Wait(3);
        var frame = flame.Sprite;
        game.Until(() => flame.Sprite != frame, 0.5f);
        Assert.Equal(0, User.GetItem(ItemIds.BlueEgg));

        Time.Scale = 1;
        game.Wait(3);
        Assert.Equal(1, User.GetItem(ItemIds.BlueEgg));
    }

    [Fact]
    public void ACarrierSpillsItsBoxOnTheGround()
    {
        var pet = Pets.Carrier.Spawn(Spot + Vector3.UnitX * 2).Require<InventoryPetObject>();
        pet.SetPlayer(game.Player);
        pet.Init(UnitIds.Pelican);
        pet.AddBox(ItemIds.Twig, 3);
        pet.Damage(99_999, null);
        game.Wait(2);
        Assert.Equal((3, 0), (Scene.FindAll<MaterialObject>().Count(item => item.UniqueID == ItemIds.Twig), User.GetItem(ItemIds.Twig)));
    }

    [Fact]
    public void TheAltarRaisesEachPetByItsOwnRowWithoutHealingIt()
    {
        game.Player.AddPet(UnitIds.Sparrow, "");
        game.Player.AddPet(UnitIds.Hummingbird, "");
        OpenAltar(0, 10002, 20002, 30003);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Lv 0", "0%", "Lv 1", "10%", "15/10", "300", "250" });
        game.Click("Upgrade");
        // The first upgrade takes 10 of each 15, so this click finds 5 and must change nothing.
        game.Click("Upgrade");
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Lv 1", "Lv 2", "20%", "5/10", "330", "275" });
        Assert.True(GUIManager.Instance.PetUpgradeUI.grayButton.IsActive);
        game.Click("Close");
        game.Wait(2);

        (int, int, int)[] Stats() => [.. game.Player.GetPetArray().Select(pet => (pet.UnitHP, pet.UnitMaxHP, pet.UnitAttackDamage))];
        Assert.Equal([(300, 330, 26), (250, 275, 22)], Stats());
        game.Restart();
        game.Continue();
        Assert.Equal([(300, 330, 26), (250, 275, 22)], Stats());
    }

    [Fact]
    public void TheLastLevelIsThirty()
    {
        OpenAltar(29, 10007, 20009, 30010);
        game.Click("Upgrade");
        // Brings the 5 that are left back to 15, so that the second click is refused for the level
        // and not for want of materials.
        Array.ForEach([10007, 20009, 30010], id => User.AddInventory(id, 10));
        game.Click("Upgrade");
        Assert.Equal((30, 15, "Lv MAX"), (User.PetUpgradeLevel, User.GetItem(10007), GUIManager.Instance.PetUpgradeUI.levelBeforeText.Text));
    }

    private void OpenAltar(int level, params int[] materials)
    {
        User.PetUpgradeLevel = level;
        Array.ForEach(materials, id => User.AddInventory(id, 15));
        Raise(CraftIds.WildAltar, 0.6f);
        game.Wait(0.6f);
        game.Click("Prompt");
        game.Wait(0.4f);
    }
}
