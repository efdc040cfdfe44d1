/*
 * Plays out the life of animals in a bare run: being hunted, leaving a carcass, defending
 * themselves, charging and dropping dung. Tests grow an animal beside the player and let game time
 * pass. Restart followed by Continue shows what was saved, while teleporting away and back puts an
 * animal into the pool and takes it out again.
 */
namespace Tovak.Tests;

public class AnimalTests
{
    [Fact]
    public void AHuntedDeerLeavesACarcassThatOutlastsARestartUntilItIsGathered()
    {
        using var game = Play.NewRun(isBare: true);
        var deer = game.Grow(UnitIds.Deer, 1, 0);
        GameManager.Current.SetPicking(true);
        game.Until(() => !deer.IsLife);
        // Picking is switched off as soon as the deer dies, so that the carcass is still lying
        // there at the restart.
        GameManager.Current.SetPicking(false);
        var place = Assert.Single(Scene.FindAll<AnimalPickingObject>()).Position;

        game.Restart();
        game.Continue();
        var carcass = Assert.Single(Scene.FindAll<PickingObject>());
        Assert.Equal(50004, carcass.PickingID);
        Assert.InRange(Vector3.Distance(place, carcass.Position), 0, 0.001f);
        GameManager.Current.SetPicking(true);
        // Both must hold: the leather has arrived and the carcass is gone. The second restart then
        // shows that it has left the save as well.
        game.Until(() => UserDataManager.Instance.GetItem(ItemIds.Leather) > 0 && !carcass.Exists());

        game.Restart();
        game.Continue();
        Assert.Empty(Scene.FindAll<PickingObject>());
    }

    [Fact]
    public void AnExpiredCarcassDoesNotComeBack()
    {
        using var game = Play.NewRun(isBare: true);
        var deer = (AnimalUnit)game.Grow(UnitIds.Deer, 3, 0);
        // Set before the death, so that the carcass expires after 1 s and the wait of 1.1 s just
        // outlasts it.
        deer.collectDuration = 1;
        deer.Damage(999, null);
        game.Wait(1.1f);
        Assert.Empty(Scene.FindAll<AnimalPickingObject>());

        game.Restart();
        game.Continue();

        Assert.Empty(Scene.FindAll<AnimalPickingObject>());
    }

    [Fact]
    public void ACurledArmadilloShrugsOffAllButThePlayerAndComesBackFromThePoolUncurled()
    {
        using var game = Play.NewRun(isBare: true);
        var armadillo = game.Grow(UnitIds.Armadillo, 3, 0);
        (int, UnitBase?, int)[] hits = [(12, null, 12), (4, null, 1), (12, null, 2), (1, game.Player, 10)];
        foreach (var (blow, attacker, lost) in hits)
        {
            var before = armadillo.UnitHP;
            armadillo.Damage(blow, attacker);
            Assert.Equal(lost, before - armadillo.UnitHP);
        }

        var place = armadillo.Position;
        game.Wait(1);
        Assert.Equal(place, armadillo.Position);

        // Going 20 units away puts the armadillo back into the pool, and returning brings it out
        // again. It must then walk, having stood still while curled.
        game.Teleport(-20, 0);
        game.Teleport(0, 0);
        game.Wait(0.5f);

        Assert.True(Vector3.Distance(place, armadillo.Position) > 0.2f);
        Assert.Equal((290, (int)UnitAnimState.Walk), (armadillo.UnitHP, armadillo.UnitAnim!.CurrentAnimKey));
    }

    [Fact]
    public void AHogChargesAndDoesSoAgainAfterBeingPutAwayInMidBlow()
    {
        using var game = Play.NewRun(isBare: true);
        var hog = game.Grow(UnitIds.Boar, 1.3f, 0);
        game.Until(() => hog.UnitAttack!.IsAttack, 5);
        game.Teleport(-20, 0);

        game.Teleport(0, 0);
        // Read only after the return, so a blow from before the teleport does not count. The loss
        // of 2 is a single hit.
        var health = game.Player.UnitHP;
        game.Until(() => game.Player.UnitHP < health, 5);

        Assert.Equal(health - 2, game.Player.UnitHP);
    }

    [Fact]
    public void AnAnimalDropsDungAndCarriesItsSpawnPointAlong()
    {
        using var game = Play.NewRun(isBare: true);
        var deer = game.Grow(UnitIds.Deer, 2, 0);

        game.Wait(15.1f);

        Assert.Equal(ItemIds.Dung, Assert.Single(Scene.FindAll<MaterialObject>()).UniqueID);
        // The deer has wandered for 15 s, so its spawn point can be this close only if it moved
        // along.
        Assert.InRange(Vector3.Distance(deer.Position, Assert.Single(Scene.FindAll<TestObject>()).Position), 0, 0.05f);
    }
}
