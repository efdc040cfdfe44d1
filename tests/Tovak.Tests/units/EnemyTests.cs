/*
 * Covers enemies and their nests in a bare run: strength by day, approach and attack, death,
 * rewards, and what a continue restores. Each test gets its own game, created with the instance
 * and disposed with it. Enemies are made through Spawn, at an offset from the player, and nests
 * are taken from the run's spawnerObject list. User.Days has to be set before a spawn, since
 * strength follows the day.
 */
namespace Tovak.Tests;

public sealed class EnemyTests : IDisposable
{
    private const int Imp = 20001;
    private const int Hydra = 20011;

    private readonly Play game = Play.NewRun(isBare: true);

    public EnemyTests() => game.Teleport(0, -15);

    /// <summary>
    /// Looked up anew at each use, as is Run, so that after a restart the tests do not hold on to
    /// objects of the old game.
    /// </summary>
    private static UserDataManager User => UserDataManager.Instance;

    private static GameManager Run => GameManager.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EnemiesGrowWithTheDaysAndHalvesRoundToEven()
    {
        foreach (var (day, health, attack) in new[] { (1, 10, 0), (2, 21, 1), (3, 36, 2), (7, 146, 8) })
        {
            User.Days = day;
            var enemy = Spawn(Imp, 5, 0);
            Assert.Equal((health, health, attack), (enemy.UnitHP, enemy.UnitMaxHP, enemy.UnitAttackDamage));
        }
    }

    [Fact]
    public void EveryEnemyComesFromEitherSideAndHurtsThePlayerOnceAnAttack()
    {
        // On day 1 an Imp has an attack of 0 and could not hurt anyone, so the fights take place
        // on day 2.
        User.Days = 2;
        game.Player.UnitListener!.SetEnable(false);
        Assert.Equal(13, Run.enemyInfoDic.Count);
        // Each kind fights twice, once from 2 above and once from 2 below the player.
        foreach (var (id, above) in Run.enemyInfoDic.Keys.SelectMany(id => new[] { (id, 2f), (id, -2f) }))
        {
            game.Player.UnitHP = game.Player.UnitMaxHP;
            var enemy = Spawn(id, 0.5f, above);
            game.Until(() => game.Player.UnitHP < game.Player.UnitMaxHP, 5);
            enemy.Die(null);
            // The enemy dies on its first hit; this pause lets a second hit from the same attack
            // show up as too much damage.
            game.Wait(0.5f);
            // The id stands on both sides only so that a failure tells which enemy it was.
            Assert.Equal((id, enemy.UnitAttackDamage), (id, game.Player.UnitMaxHP - game.Player.UnitHP));
        }
    }

    /// <summary>
    /// The change lies between these distances: beyond it the Imp runs at ten times its speed.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 10)]
    [InlineData(9.5f, 1)]
    public void AnEnemyHurriesWhileItIsFarOff(float distance, float speed) =>
        Assert.Equal(speed, Spawn(Imp, distance, 0).Rigid!.Velocity.Length(), 0.001f);

    [Fact]
    public void AVolleyThatHasNotLeftDiesWithItsShooter()
    {
        var hydra = Spawn(Hydra, 5, 0);
        ((EnemyLongAttackRange)hydra.UnitAttack!).Shoot(hydra, game.Player);
        hydra.Die(null);
        game.Wait(2);
        Assert.Equal(game.Player.UnitMaxHP, game.Player.UnitHP);
    }

    [Fact]
    public void ThePlayerKillsWithAWeaponThatWearsOutAndTheKillIsCounted()
    {
        const int Branch = 50001;
        User.AddInventory(Branch, 1);
        game.Player.FindEquip(ItemType.Weapon);
        var weapon = game.Player.GetPlayerEquip().GetWeaponData!;
        // With one use left, the weapon breaks during this fight and has to vanish from the
        // inventory.
        User.SetDurability(Branch, weapon.Guid)!.Current = 1;

        var enemy = Spawn(Imp, 1, 0);
        game.Until(() => enemy.IsDestroyed, 15);
        Assert.Null(User.GetItem(weapon.Guid));
        Assert.Equal((15, 1, 1), (User.BattleScore, User.GetEnemyKillCount(Imp), User.Days));
    }

    [Fact]
    public void ADestroyedNestPaysAndComesBackElsewhereWithTheStrengthOfTheDay()
    {
        var (nest, gems) = (Run.spawnerObject[0], User.UserJewel);
        var (place, health) = (nest.Position, nest.UnitMaxHP);
        game.Teleport(place.X, place.Y - 2);
        // Set before the nest falls, so that it is rebuilt with the strength of day 3 and must
        // exceed its earlier maximum.
        User.Days = 3;
        nest.Damage(health, game.Player);
        game.Until(() => nest.IsLife && User.UserJewel == gems + 100, 10);

        Assert.NotEqual(place, nest.Position);
        Assert.True(nest.UnitHP > health);
        // A nest pays 100 jewels but adds nothing to the battle score.
        Assert.Equal(0, User.BattleScore);
    }

    [Fact]
    public void ANestThatDiedPoisonedCanBePoisonedAgain()
    {
        var nest = Run.spawnerObject[0];
        nest.Posion(3, 3, 3);
        // Kills the nest while its poison is still running. A unit ignores a second dose while
        // poisoned, so any poison left over from before the death would block the next one.
        nest.Damage(nest.UnitHP, null);
        game.Until(() => nest.IsLife);

        nest.Posion(5, 1, 1);
        game.Wait(1.1f);
        Assert.Equal(nest.UnitMaxHP - 5, nest.UnitHP);
    }

    [Fact]
    public void NestsAreContinuedAsTheyWereAndOneLeftCollapsingIsPlacedAnew()
    {
        // The odd damage makes this nest's health differ from a fresh one, so a continue that
        // merely rebuilt the nests would be noticed.
        Run.spawnerObject[3].Damage(7, null);
        Run.spawnerObject[0].Damage(int.MaxValue, null);
        var before = Survivors();
        game.Restart();
        game.Continue();

        Assert.Equal(before, Survivors());
        Assert.All(Run.spawnerObject, nest =>
        {
            // Nests stand on a circle of radius 40 around the origin, and those on the right are
            // mirrored. This includes nest 0, which was collapsing at the restart.
            Assert.Equal(40, nest.Position.XY.Length(), 0.01f);
            Assert.Equal(nest.Position.X > 0 ? -1 : 1, nest.Object.LocalScale.X);
        });

        // Leaves out nest 0, which gets a new place, and rounds positions so that tiny differences
        // after loading do not matter.
        static (float, int)[] Survivors() => [.. Run.spawnerObject[1..].Select(nest => (MathF.Round(nest.Position.X, 2), nest.UnitHP))];
    }

    private EnemyUnit Spawn(int id, float right, float up) => Run.SpawnEnemy(id, game.Player.Position + new Vector3(right, up, 0));
}
