/*
 * Checks the round of day, evening, night and morning, how a wave is chosen, and how nights and
 * enemies outlast a restart or a crash. A fresh run is made for each test case, and Run and User
 * are looked up at each use, so they still point to the live objects after Continue has replaced
 * them. BringNight leads into the night, and KillWave fights it out and returns the number killed,
 * which shows whether enemies were lost or doubled.
 */
namespace Tovak.Tests;

public sealed class NightTests : IDisposable
{
    /// <summary>The first night's budget of 240 buys only the cheapest enemy, at 15.</summary>
    private const int FirstWave = 16;

    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    private static GameManager Run => GameManager.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADayTurnsToEveningAndNightAndTheLastKillAfterTheLastSpawnBringsTheMorning()
    {
        Assert.Equal(120, Run.currentTime, 0.2f);
        Run.currentTime = 25.5f;
        // Starting from 25.5, at most 0.6 seconds bring the clock to about 24.9, which is shown as
        // 24.
        game.Until(() => Run.IsEvening, 0.6f);
        game.Expect("24");

        Run.SkipMorning();
        game.Until(() => Run.IsNight, 1.1f);
        Assert.Equal(FirstWave, game.KillWave());
        Assert.Equal((2, false, false), (User.Days, Run.IsNight, Run.IsEvening));
        Assert.Equal((1, 2), (User.GetCharacter()!.SurvivalDays, User.GetCharacter()!.BestSurvivalDays));

        game.Until("You survived the night!", 2.5f);
        game.Wait(1);
        // Escape must leave the morning panel open, because its button is clicked next.
        game.Key(Key.Escape);
        Assert.Equal(118, Run.currentTime, 0.2f);
        game.Click("Next day");
        game.Until(() => GUIManager.Instance.nextDayUI.group.Alpha == 1, 2);
        game.Expect("DAY 2");
        game.Until(() => !GUIManager.Instance.nextDayUI.Object.IsActive, 3);
    }

    [Theory]
    [InlineData(1, 240)]
    [InlineData(2, 300)]
    [InlineData(4, 360)]
    [InlineData(7, 420)]
    [InlineData(22, 600)]
    public void AWaveSpendsTheDaysBudgetOnKindsWhoseTimeHasCome(int day, int budget)
    {
        var kinds = Run.GetSpawnEnemyList(day).ConvertAll(id => Run.enemyInfoDic[id]);
        // The sum must meet the budget exactly, so no points are left unspent.
        Assert.Equal(budget, kinds.Sum(kind => kind.EnemyPoint));
        // The comparison is strict: a kind with a MinIndex of 1 can first come on day 2.
        Assert.All(kinds, kind => Assert.True(kind.MinIndex < day));
    }

    [Fact]
    public void AKindIsTakenOnceMoreThanItsCap()
    {
        var info = new DaySpawnInfo { EnemyList = { new EnemySpawnInfo(7, 100) } };
        // One kind is on offer with 100 as its cap, and the list holds 101 entries, one over.
        Assert.Equal(101, info.Draw(1, new Dictionary<int, EnemyRegistInfo> { [7] = new(1, 0, 100) }).Count);
    }

    [Fact]
    public void ALightLengthensTheDayAndGoesOutForTheNight()
    {
        var (repaired, loaded, time) = ((LightObject)Field.Maker.lightObject1, (LightObject)Field.Maker.lightObject2, Run.currentTime);
        Run.AddLight(repaired, false);
        Run.AddLight(repaired, false);
        Run.AddLight(loaded, true);
        // Only the first call adds to the clock: the same light counts once, and a light added as
        // loaded leaves the present day's time alone.
        Assert.Equal(time + 20, Run.currentTime);

        game.BringNight();
        Assert.False(repaired.lightPanel.IsActiveSelf);
        Run.EndWave();
        Assert.True(repaired.lightPanel.IsActiveSelf);
        // The next day counts both lights, 120 + 20 + 20 = 160, and taking one out gives back its
        // 20 at once.
        Assert.Equal(160, Run.currentTime, 0.1f);
        Run.RemoveLight(loaded);
        Assert.Equal(140, Run.currentTime, 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.4f)]
    [InlineData(3)]
    [InlineData(6)]
    public void QuittingAtAnyMomentOfANightContinuesThatNight(float seconds)
    {
        game.BringNight();
        game.Wait(seconds);
        var alive = Run.Enemies.Select(enemy => enemy.SaveID).ToArray();
        game.Restart();
        game.Continue();

        Assert.Equal((1, true), (User.Days, Run.IsNight));
        Assert.Equal(alive, Run.Enemies.Select(enemy => enemy.SaveID));
        Assert.Equal(1, GUIManager.Instance.dayGaugeImage.Fill);
        // Enemies already out and those still to come must add up to the full 16, whether the
        // night was left at its start or in the middle of spawning.
        Assert.Equal(FirstWave, game.KillWave());
    }

    [Fact]
    public void ACrashLosesNoEnemyAndRaisesNone()
    {
        game.BringNight();
        game.Wait(3);
        Run.Enemies[1].Damage(int.MaxValue, null);
        game.Wait(1);
        User.SaveData();
        game.Crash();
        game.Continue();
        // One of the 16 was killed before the save, so 15 remain. A 16th would mean that the dead
        // one came back.
        Assert.Equal(FirstWave - 1, game.KillWave());
    }

    [Fact]
    public void AContinuedEnemyKeepsItsPlaceItsWoundsAndTheMaximumOfItsDay()
    {
        User.Days = 7;
        Run.SpawnEnemy(20001, new Vector3(8, 0, -1)).Damage(46, null);
        Run.SpawnEnemy(20001, new Vector3(60, 0, -1));
        game.Restart();
        game.Continue();

        // On day 7 this kind has 146 hit points, and 146 - 46 = 100. A maximum worked out for
        // another day would differ.
        Assert.Equal((100, 146), (Run.Enemies[0].UnitHP, Run.Enemies[0].UnitMaxHP));
        Assert.Equal(8, Run.Enemies[0].Position.X, 0.2f);
        // The second enemy was left at x = 60, beyond the shore near 45, so its place is not kept:
        // it comes back at a height of about 10 instead of 0.
        Assert.Equal(10, Run.Enemies[1].Position.Y, 1f);
    }
}
