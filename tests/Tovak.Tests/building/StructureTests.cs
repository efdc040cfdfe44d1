/*
 * Tests single structures apart from the camp: damage, wrecks, upgrades, saved state, doors and
 * turrets. Raise spawns one near Spot, initialises it and saves it, and Dummy supplies enemies
 * that have 1000 health and only move when told. Game time passes only through calls on the shared
 * game field, so a test acts, lets time run and then reads health, pictures or positions. Reload
 * restarts the run and loads a fresh object from the record, so its result has to replace the old
 * reference.
 */
using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class StructureTests : IDisposable
{
    private const int Fence = CraftIds.TwigFence;
    private const int Door = CraftIds.TwigDoor;
    private const int Turret = CraftIds.StoneTurret;
    private const int Pond = 50007;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own run, which Dispose
    /// ends.
    /// </summary>
    private readonly Play game = Play.NewRun(isBare: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void DefencesTakeTheWholeBlowAndShowItFromHalfHealthWhileOthersLoseOnePoint()
    {
        // The offsets 0, 2 and 4 keep the three structures from standing on one another.
        var (fence, turret, pond) = (Raise(Fence), Raise(Turret, 2), Raise(Pond, 4));
        fence.Damage(132, null);
        turret.Damage(54, null);
        pond.Damage(40, null);
        // The fence goes from 266 to 134 and the turret from 110 to 56, each one point above half.
        // The pond loses 1 of its 10 points although the blow was 40.
        Assert.Equal((134, 56, 9), (fence.UnitHP, turret.UnitHP, pond.UnitHP));
        Assert.Equal((false, "fence_twig_0"), (fence.IsBreak(), fence.Look()));

        // One more point leaves 133 and 55, exactly half, which already counts as broken.
        fence.Damage(1, null);
        turret.Damage(1, null);
        Assert.Equal((true, "fence_twig_0_damaged"), (fence.IsBreak(), fence.Look()));
        Assert.Equal("turret_stone_damaged turret_stone_head_2", turret.Look());
    }

    [Theory]
    [InlineData(Fence, "fence_twig_rubble")]
    [InlineData(Door, "fence_twig_rubble")]
    [InlineData(Turret, "turret_stone_rubble")]
    [InlineData(Pond, "pond_broken")]
    public void AWreckStaysOneThroughTwoContinuesAndLetsEnemiesPassUntilItIsRepaired(int id, string wreck)
    {
        var craft = Raise(id);
        // A loop is needed because the pond loses one point a blow, however large; the turret
        // falls after two.
        while (craft.IsLife)
        {
            craft.Damage(100, null);
        }

        // The second reload shows that loading a wreck does not alter its record.
        craft = game.Reload(game.Reload(craft));
        Assert.Equal((false, 0), (craft.IsLife, craft.UnitHP));
        Assert.Matches($"^{wreck}(_[12])?$", craft.Look());
        Assert.True(LetsAnEnemyPass());

        // The amount is far above any maximum here, so the next check also proves that healing
        // stops at UnitMaxHP.
        craft.Heal(9999);
        Assert.Equal((true, craft.UnitMaxHP), (craft.IsLife, craft.UnitHP));
        Assert.DoesNotContain(wreck, craft.Look());
        // The wreck let an enemy through; after the repair there must be a collider on the spot
        // again.
        Assert.NotEmpty(Physics.Overlap(Spot.XY, 0.05f, craft.Object.Layer).ToArray());
        Assert.False(LetsAnEnemyPass());
    }

    [Theory]
    [InlineData(Fence, 266, 406, 0)]
    [InlineData(Door, 266, 406, 0)]
    [InlineData(Turret, 110, 172, 15)]
    public void AnUpgradeKeepsTheDamageTakenAndNeitherRepeatingItNorContinuingAddsMore(int id, int before, int after, int attack)
    {
        var (craft, wreck) = (Raise(id), Raise(id, 3));
        Assert.Equal(before, craft.UnitMaxHP);
        craft.Damage(30, null);
        // Damage equal to the maximum brings the health to exactly 0.
        wreck.Damage(before, null);

        // The level belongs to the cost id, which a door shares with its fence, so the door's row
        // expects the same gain.
        UserDataManager.Instance.CraftLevelUP(CraftIds.GetCostID(id));
        craft.UpdateMaxHP();
        // The repeated call must add nothing: a fence at 236 of 266 gains 140 once and ends at 376
        // of 406. The wreck gets the new maximum but stays at 0.
        craft.UpdateMaxHP();
        wreck.UpdateMaxHP();
        Assert.Equal((0, after), (wreck.UnitHP, wreck.UnitMaxHP));
        Assert.Equal((after - 30, after, attack), (craft.UnitHP, craft.UnitMaxHP, craft.UnitAttackDamage));

        craft = game.Reload(game.Reload(craft));
        Assert.Equal((after - 30, after, attack), (craft.UnitHP, craft.UnitMaxHP, craft.UnitAttackDamage));
    }

    [Fact]
    public void ItsPlaceMirroringAndShapeAreRestoredAndItsAimPointGoesWithIt()
    {
        var fence = Raise(Fence, 1, 2);
        fence.Rotate();
        fence.SetState(4);
        (fence.TileIndex, fence.IsRotate, fence.IsPlayerBuild) = (503507, false, true);
        fence.AddLink(503507);
        fence.Rotate();
        // Raise saved before these changes, so without this call the record would still hold the
        // old state.
        fence.Save();

        fence = game.Reload(fence);
        Assert.Equal((503507, true), (fence.TileIndex, fence.IsPlayerBuild));
        Assert.Equal((true, true, false), (fence.IsFlip, fence.IsTurned, fence.IsRotate));
        Assert.Equal([503507], fence.GetLink());
        // Reload spawns the fence without giving a position, so (11, 2, -1), which is Spot plus
        // (1, 2), has to come from the record.
        Assert.Equal(("fence_twig_4", new Vector3(11, 2, -1)), (fence.Look(), fence.GetCenterPos()));
    }

    /// <summary>
    /// In the third and sixth rows the player stands in line with the wall instead of at a face, so
    /// the door stays shut. Mirroring swaps left and right: the face at (-0.4, -0.28) moves to
    /// (0.4, -0.28) and keeps its picture.
    /// </summary>
    [Theory]
    [InlineData(false, -0.4f, -0.28f, "door_twig_1")]
    [InlineData(false, 0.4f, 0.28f, "door_twig_2")]
    [InlineData(false, -0.4f, 0.28f, "door_twig_0")]
    [InlineData(true, 0.4f, -0.28f, "door_twig_1")]
    [InlineData(true, -0.4f, 0.28f, "door_twig_2")]
    [InlineData(true, 0.4f, 0.28f, "door_twig_0")]
    public void ADoorSwingsAwayFromAPlayerAtEitherFaceAndShutsBehindHim(bool isMirrored, float right, float up, string look)
    {
        var door = Raise(Door);
        if (isMirrored)
        {
            door.Rotate();
        }

        // Spot.Y is 0, so up serves as the whole height.
        game.Teleport(Spot.X + right, up);
        Assert.Equal(look, door.Look());
        game.Teleport(Spot.X - 3, 0);
        Assert.Equal("door_twig_0", door.Look());
    }

    [Theory]
    [InlineData(false, -1.5f, 0, "turret_stone_head_0", -1)]
    [InlineData(true, -1.5f, 0, "turret_stone_head_0", -1)]
    [InlineData(true, 1, 1, "turret_stone_head_3", 1)]
    public void ATurretTurnsToTheNearestEnemyAndRecoilsFromIt(bool isMirrored, float right, float up, string picture, float mirror)
    {
        var turret = (TurretObject)Raise(Turret);
        turret.RotateBuild(isMirrored);
        // The far enemy is 1.9 away and the near one 1.5 or about 1.41, so distance alone decides
        // the target.
        var (far, near) = (Dummy(0, -1.9f), Dummy(right, up));
        // The head rests at local zero and leaves it when it recoils, so this waits for the first
        // shot.
        game.Until(() => turret.head.LocalPosition != Vector3.Zero, 1);
        Assert.EndsWith(picture, turret.Look());
        Assert.Equal(mirror, turret.head.Scale.X);
        // The dot product of two unit vectors is -1 when they are opposite; below -0.99 allows
        // about 8 degrees of error.
        Assert.True(Vector2.Dot((turret.head.Position - Spot).XY.Normalized, new Vector2(right, up).Normalized) < -0.99f);

        // Ten a shot, every half second.
        game.Wait(1.95f);
        // The first shot came before the wait, and 1.95 seconds hold three more, so four shots
        // take 40 points. The far enemy is untouched.
        Assert.Equal((960, 1000), (near.UnitHP, far.UnitHP));
    }

    [Fact]
    public void AWreckedTurretHoldsItsFireAndResumesWhenRepaired()
    {
        var (turret, enemy) = (Raise(Turret), Dummy(1.5f, 0));
        game.Frames(5);
        turret.Damage(999, null);
        game.Wait(2);
        Assert.Equal(1000, enemy.UnitHP);

        // One point is enough to bring the turret back, and 0.4 seconds is less than its
        // half-second interval, so exactly one shot of 10 lands.
        turret.Heal(1);
        game.Wait(0.4f);
        Assert.Equal(990, enemy.UnitHP);
    }

    [Fact]
    public void EveryTurretHitsFromItsMuzzlesAndOnlyTheMortarsHurtBystanders()
    {
        foreach (var row in DataTable.Craft.Rows.Where(row => CraftIds.IsTurret(row.UniqueID)))
        {
            var (turret, target, bystander) = (Raise(row.UniqueID), Dummy(1.5f, 0), Dummy(1.85f, 0));
            // The health is high enough that neither dies, and the damage can be read as a
            // difference.
            target.UnitHP = bystander.UnitHP = 99999;
            game.Until(() => target.UnitHP < 99999, 1);
            Assert.Equal(99999 - turret.UnitAttackDamage, target.UnitHP);
            // The bystander stands 0.35 behind the target, so only a shot that hurts an area
            // reaches it; ids 20102 and 20106 do.
            Assert.Equal(row.UniqueID is 20102 or 20106, bystander.UnitHP < 99999);

            var aim = turret.Object.Require<TurretLookDir>();
            Assert.True(aim.GetShootPos(0).X < Spot.X - 0.1f && aim.GetShootPos(4).X > Spot.X + 0.1f);
            // The next row puts its three units on the same places, so these have to be gone
            // first.
            Array.ForEach<UnitBase>([turret, target, bystander], unit => unit.Object.Destroy());
            game.Frames();
        }
    }

    [Fact]
    public void ARepeatersFourBarrelsTakeTurns()
    {
        var turret = Raise(20006);
        Dummy(0, -1.5f);
        var muzzles = new List<Vector3>();
        // The swapped projectile does no damage and only records its muzzle, so the target lives
        // and keeps its place while the turret fires.
        turret.Object.Require<TurretRepeaterAttackRange>().projectile = new Template("shot", root => root.Add(new Tracer(muzzles)));
        game.Until(() => muzzles.Count == 5);

        var aim = turret.Object.Require<TurretRepeaterLookDir>();
        // Single fails unless exactly one barrel matches a muzzle. The fifth shot shows the turn
        // going back to barrel 0.
        Assert.Equal([0, 1, 2, 3, 0], muzzles.Select(muzzle => Enumerable.Range(0, 4).Single(i => aim.GetCurrentShootPos(i) == muzzle)));
    }

    [Fact]
    public void TheArchitectsTurretsAreStrongerAndOnceHeHasEvolvedQuicker()
    {
        // Read before the character changes, as the plain value to compare with.
        var cooldown = Raise(Turret).UnitAttackSpeed;
        UserDataManager.Instance.AddCharacter(UnitIds.Architect);
        game.Player.InitSelectScene(UnitIds.Architect);
        var turret = Raise(Turret, 2);
        // Health and damage grow by a fifth, 110 to 132 and 10 to 12, while the interval is
        // unchanged until he evolves.
        Assert.Equal((132, 12, cooldown), (turret.UnitMaxHP, turret.UnitAttackDamage, turret.UnitAttackSpeed));

        game.Player.PlayerCharacterData.IsLimited = true;
        // The turret already stands, so its interval has to follow the flag without another Init.
        Assert.Equal(cooldown / 1.2f, turret.UnitAttackSpeed, 0.001f);
    }

    /// <summary>Sends an enemy straight through the middle of the spot.</summary>
    private bool LetsAnEnemyPass()
    {
        // The way has length 1, so the enemy starts one unit before the middle, where the dot
        // product below is -1. It turns positive only once the enemy has crossed the middle.
        var way = new Vector2(0.28f, 0.4f).Normalized;
        var enemy = Dummy(-way.X, -way.Y);
        enemy.Move(way * 2);
        game.Wait(0.8f);
        enemy.Object.Destroy();
        return Vector2.Dot((enemy.Position - Spot).XY, way) > 0;
    }

    /// <summary>A shot that only notes where it left.</summary>
    private sealed class Tracer(List<Vector3> muzzles) : ProjectileObject
    {
        public override void Shoot(UnitBase shooter, UnitBase target, Vector3 muzzle, int damage) => muzzles.Add(muzzle);
    }
}
