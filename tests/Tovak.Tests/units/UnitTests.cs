/*
 * Tests the parts units are built from, namely health, poison, facing, attacks, walking and
 * projectiles, on an empty stage with no run around them. Creature assembles a unit from a
 * template and gives it round figures; Target makes one that only stands there, and Attacker one
 * with an animated swing. Tests place these along the x axis, let time pass and read the health
 * that is left. With 100 health and 10 damage, 90 means one hit.
 */
using Tovak.Scenes;

namespace Tovak.Tests;

public sealed class UnitTests : IDisposable
{
    private const int AnyEnemy = 20001;

    private readonly Play game = Play.Stage(() => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKillingHitStopsTheUnitForgetsItsKeysAndRemovesItAfterTheFade()
    {
        var (unit, deaths) = (Target(0), 0);
        unit.SetDieEvent(() => deaths++);
        unit.Save();
        unit.Move(Vector2.UnitX);
        unit.Damage(100, null);
        // The second blow hits a unit that is already dead and must not bring a second death
        // event.
        unit.Damage(100, null);
        unit.Move(Vector2.UnitX);

        game.Wait(0.9f);
        // At 0.9 s the unit is dead but still fading, so the event has not come yet. X is 0
        // because the killing hit cancels the earlier move and the later one is ignored.
        Assert.Equal((0, 0, 0f), (unit.UnitHP, deaths, unit.Position.X));
        // The saved entry goes at the death, before the fade is over.
        Assert.False(UserDataManager.Instance.IsSaveObject(unit.SaveID));
        game.Wait(0.2f);
        Assert.Equal(1, deaths);
        Assert.False(unit.Exists());
    }

    [Fact]
    public void PoisonTicksEvenlyIgnoresASecondDoseAndIsContinuedWithTheTicksLeft()
    {
        var unit = Target(2.5f);
        unit.Save();
        var saveID = unit.SaveID;
        // 62 over 3 ticks gives 20 each in whole numbers, so the two ticks in 2.2 s leave 60. The
        // dose of 999 would have killed the unit if it had counted.
        unit.Posion(62, 3, 3);
        unit.Posion(999, 1, 1);
        game.Wait(2.2f);
        Assert.Equal(60, unit.UnitHP);

        game.Restart();
        unit = Target(0);
        // A new unit finds the saved state only under the old key, so it takes that over before
        // loading.
        unit.SaveID = saveID;
        Assert.True(unit.Load());
        // Loading uses up the saved state, so a second attempt finds nothing.
        Assert.False(unit.Load());
        Assert.Equal((60, 2.5f), (unit.UnitHP, unit.Position.X));

        game.Wait(3.1f);
        Assert.False(unit.IsLife);
        Assert.False(UserDataManager.Instance.IsSaveObject(saveID));
    }

    /// <summary>
    /// Moving down gives view 0 and moving level gives view 1. The mirror is 1 only when x is
    /// negative; straight down and right both give -1, and even 0.02 is enough to count as
    /// movement.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, -1)]
    [InlineData(-1, -1, 0, 1)]
    [InlineData(0.02f, 0, 1, -1)]
    public void AUnitFacesTheWayItMovesAndKeepsThatWhenItStops(float x, float y, int view, float mirror)
    {
        var unit = Target(0);
        unit.Move(new Vector2(x, y));
        unit.Move(Vector2.Zero);
        Assert.Equal((view, mirror), (unit.UnitLookDir!.IsDir(), unit.UnitLookDir.GetScaleDir().X));
    }

    [Theory]
    [InlineData(0.9f, 80)]
    [InlineData(1.0f, 100)]
    public void AnAnimatedAttackStrikesTheNearestTargetOnItsHitFrameIfWithinReach(float distance, int healthLeft)
    {
        // The far target stands on the other side, so it shows whether the nearest one is chosen.
        var (near, far) = (Target(distance), Target(-1.3f));
        Attacker();

        // Of the cooldown of 1 s, 0.6 s is left at first. Then 0.2 s to the hit and 0.2 s to the end of each swing.
        game.Wait(0.75f);
        Assert.Equal(100, near.UnitHP);
        game.Wait(1.7f);
        // After 2.45 s in all two swings have hit, the first at 0.8 s, so 20 is lost within reach.
        // At a distance of 1.0 nothing is.
        Assert.Equal((healthLeft, 100), (near.UnitHP, far.UnitHP));
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.7f)]
    public void TheFirstAttackStartsAfterAFifthOfTheCooldownAndATimedOneLandsHalfACooldownLater(bool isTimed, float cooldowns)
    {
        var target = Target(1);
        var attacker = Creature(0, Layers.Pet, Tags.Pet, (root, _) =>
        {
            root.AddSensor<UnitListener>(Layers.FightSensor, Tags.Unit);
            root.Add(isTimed ? new UnitAttackShortTimer() : new UnitAttackBase());
        });
        // Replaces the 1 s set by Creature with the cooldown from the unit's own data, and the
        // waits below are scaled by it.
        var cooldown = attacker.UnitAttackSpeed = attacker.UnitData.UnitAttackSpeed;

        // The hit has to fall between 0.05 s before and 0.1 s after the computed moment, which for
        // the timed attack is 0.2 + 0.5 cooldowns.
        game.Wait(cooldowns * cooldown - 0.05f);
        Assert.Equal(100, target.UnitHP);
        game.Wait(0.15f);
        Assert.Equal(90, target.UnitHP);
    }

    [Fact]
    public void AWalkerMakesForItsQuarryUntilAnythingElseIsInItsSensor()
    {
        var (quarry, bystander) = (Target(20), Target(3));
        // Moved up by one, so that it comes within the sensor without standing in the walker's
        // path.
        bystander.Position += Vector3.UnitY;
        var walker = Creature(0, Layers.Pet, Tags.Pet, (root, _) =>
        {
            root.AddSensor<UnitListener>(Layers.FightSensor, Tags.Unit);
            root.Add<UnitEnemyAI>().SetTarget(quarry);
        });
        walker.UnitAI!.Play();
        game.Until(() => walker.UnitMovement is { IsMove: false });
        Assert.InRange(walker.Position.X, 1, 3);

        // With the bystander dead, one frame must be enough to set off again. The quarry lies
        // straight along x, so the whole speed shows up in that component.
        bystander.Damage(100, null);
        game.Frames();
        Assert.Equal(walker.UnitMoveSpeed, walker.Rigid!.Velocity.X, 0.001f);
    }

    [Fact]
    public void ASplashStrikesItsCircleButSparesResourceNodes()
    {
        // The shell is aimed at the unit at 3: 3.9 lies inside its circle and 4.3 outside. The
        // last two are both on the Picking layer and differ in their tag, which is what spares the
        // one at 3.4.
        UnitBase[] units = [Target(3), Target(3.9f), Target(4.3f), Target(2.5f, Layers.Picking), Target(3.4f, Layers.Picking, Tags.Picking)];
        var shell = Shots.Of("shot_bomb", () => new ProjectileSplashObject());
        ProjectileObject.Launch(shell, Attacker(), units[0], Vector3.Zero);
        game.Wait(1);
        Assert.Equal([90, 90, 100, 90, 100], units.Select(unit => unit.UnitHP));
    }

    [Theory]
    [InlineData(null, 90)]
    [InlineData("shooter", 100)]
    [InlineData("target", 100)]
    public void AShotAlwaysEndsEvenWhenFastOrWhenItsShooterOrTargetIsGone(string? gone, int healthLeft)
    {
        var (target, shooter) = (Target(5.2f), Attacker());
        // At speed 30 the shot covers half a unit per frame, more than the target's body radius of
        // 0.15. After three frames it has gone about 1.5 of the 5.2, so the shooter or target is
        // removed while it is in flight.
        var shot = ProjectileObject.Launch(Shots.Of("shot_arrow", () => new() { speed = 30 }), shooter, target, Vector3.Zero);
        game.Frames(3);
        (gone switch { "shooter" => shooter.Object, "target" => target.Object, _ => null })?.Destroy();

        game.Wait(2);
        Assert.False(shot.Exists());
        // Losing the shooter also cancels the damage, though the shot still has to disappear.
        Assert.Equal(healthLeft, target.UnitHP);
    }

    private static UnitObject Target(float x, int layer = Layers.Enemy, string tag = Tags.Unit) =>
        Creature(x, layer, tag, (_, _) => { });

    private static UnitObject Attacker() => Creature(0, Layers.Pet, Tags.Pet, (root, anim) =>
    {
        root.AddSensor<UnitListener>(Layers.FightSensor, Tags.Unit);
        root.Add<UnitAttackAnimRange>();
        anim.EventSetting();
    });

    /// <summary>
    /// The callback arm runs before UnitObject is added and set up, so that the sensors and attacks
    /// it adds are already in place by then.
    /// </summary>
    private static UnitObject Creature(float x, int layer, string tag, Action<SceneObject, UnitTestAnim> arm)
    {
        var unit = new Template("creature", root =>
        {
            root.AddBody(layer, tag, radius: 0.15f, reach: 0.25f);
            root.Add<UnitMovement>();
            arm(root, root.AddCreature("prowler", Gait.Biped));
            root.Add<UnitObject>().Setting();
        }).Spawn(new Vector3(x, 0, 0)).Require<UnitObject>();
        unit.Init(AnyEnemy);
        (unit.UnitMaxHP, unit.UnitHP, unit.UnitAttackDamage, unit.UnitAttackSpeed, unit.UnitAttackRange) = (100, 100, 10, 1, 0.5f);
        return unit;
    }
}
