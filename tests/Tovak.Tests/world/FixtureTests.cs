/*
 * Checks the broken fixtures of the field: where they stand, what their repair asks for, how they
 * outlast a continue or a damaged save, and what bench, light, nest and portals do once repaired.
 * Use steps up to a fixture and opens its window. Repair first sets the day and adds the
 * materials, so the tests of the terms themselves call Use. After a reload the fixtures are read
 * from Maker again.
 */
using static Tovak.Tests.Field;

namespace Tovak.Tests;

public sealed class FixtureTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    private static GameManager Run => GameManager.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachStandsBrokenInItsBandAndKeepsItsTermsOverAContinue()
    {
        // The reload comes first, so that everything below is read from what was stored.
        game.Restart();
        game.Continue();

        (CraftObject Fixture, float Near, float Far, int Day, int First, int Second)[] expected =
        [
            (Maker.benchObject, 4.5f, 9, 3, 30003, 10002),
            (Maker.portalObject1, 20.25f, 22.5f, 10, 20003, 10005),
            (Maker.portalObject2, 38.25f, 40.5f, 10, 20003, 10005),
            (Maker.lightObject1, 20.25f, 22.5f, 10, 20004, 30005),
            (Maker.lightObject2, 38.25f, 40.5f, 20, 20008, 30009),
            (Maker.nestObject1, 9, 11.25f, 5, 20002, 10002),
            (Maker.nestObject2, 29.25f, 31.5f, 15, 20006, 10006),
        ];
        foreach (var (fixture, near, far, day, first, second) in expected)
        {
            // A fixture may lie up to one tile outside its band, so 9 to 11.25 is checked as 8.3
            // to 11.95.
            const float Tile = 0.7f;
            var terms = ((IUnlockable)fixture).Terms;
            Assert.InRange(fixture.Position.XY.Length(), near - Tile, far + Tile);
            Assert.Equal((false, 0, day), (fixture.IsLife, fixture.UnitHP, terms.UnlockDay));
            Assert.Equal([(first, 10), (second, 10)], terms.UnlockMat);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFixtureWhoseRecordADamagedSaveLostStandsBrokenAnewAndCanBeRepaired(bool isKeyLost)
    {
        var bench = Maker.benchObject;
        // There are two ways to lose the bench: the maker's entry for it is blanked, or the
        // bench's own record is cleared while the entry stays.
        if (isKeyLost)
        {
            Maker.Save(nameof(Maker.benchObject), "");
        }
        else
        {
            User.Clear(bench.SaveID);
        }

        User.SaveData();
        game.Crash();
        game.Continue();

        bench = Maker.benchObject;
        Assert.Equal((CraftIds.Bench, false, 3), (bench.UniqueID, bench.IsLife, ((IUnlockable)bench).Terms.UnlockDay));
        // Single fails if a second bench is left over, and Same makes sure that the one listed is
        // the one the maker holds.
        Assert.Same(bench, CraftManager.Instance.Crafts.Single(craft => craft.UniqueID == CraftIds.Bench));
        game.Use(bench);
        Assert.Contains("It can be repaired and used from day 3.", game.Texts());
    }

    [Fact]
    public void AFixtureWhoseStoredMaterialsNameAnUnknownItemKeepsTheRest()
    {
        // Item 0 is the unknown one. It is dropped on loading together with its count, which
        // leaves (10002, 10).
        Maker.benchObject.Save("unlockMat", Json.Write(new SerializationArray<MatInfo>([(0, 10), (10002, 10)])));
        User.SaveData();
        game.Crash();
        game.Continue();

        Assert.Equal([(10002, 10)], ((IUnlockable)Maker.benchObject).Terms.UnlockMat);
        game.Use(Maker.benchObject);
        Assert.Contains("0 / 10", game.Texts());
    }

    [Theory]
    [InlineData(2, 10, false)]
    [InlineData(3, 9, false)]
    [InlineData(3, 10, true)]
    public void ARepairNeedsTheDayAndTheMaterialsButTakesNone(int day, int held, bool isRepaired)
    {
        User.Days = day;
        User.AddInventory(30003, 10);
        User.AddInventory(10002, held);
        game.Use(Maker.benchObject);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Bench", "It can be repaired and used from day 3.", $"{held} / 10" });
        Assert.Equal((0, isRepaired), (Time.Scale, GUIManager.Instance.UnlockObjectUI.repairButton.interactable));

        // Called past the button, which is disabled in the first two cases, so the method itself
        // has to refuse.
        GUIManager.Instance.UnlockObjectUI.OnClickRepair();
        game.Wait(0.4f);
        Assert.Equal((isRepaired, 0), (game.Shows("Repair complete."), Time.Scale));
        // Escape closes what is open, the message after a repair or otherwise the window, and time
        // runs again in both cases.
        game.Key(Key.Escape);
        game.Wait(0.4f);
        Assert.Equal((isRepaired, 1, 10, held), (Maker.benchObject.IsLife, Time.Scale, User.GetItem(30003), User.GetItem(10002)));
    }

    [Fact]
    public void TheBenchBringsTheNightAndIsOfNoUseInIt()
    {
        game.Repair(Maker.benchObject);
        game.Click("Prompt");
        game.Click("Rest");
        game.Until(() => Run.IsNight, 1.2f);
        game.Wait(0.6f);
        Assert.DoesNotContain(UiQuery.Clickables(), seen => seen.Object.Name == "Prompt");
    }

    [Fact]
    public void AWorkingLightAddsTwentySecondsToThisDayOnceAndToEveryDayAfter()
    {
        var (start, left) = (Time.Now, Run.currentTime);
        game.Repair(Maker.lightObject1);
        // The seconds Repair itself takes are allowed for: with 100 left and 3 spent on the way,
        // 117 are expected.
        Assert.Equal(left + 20 - (Time.Now - start), Run.currentTime, 0.1);

        left = Run.currentTime;
        game.Restart();
        game.Continue();
        // Loading a light that already works must not add its 20 seconds a second time.
        Assert.Equal(left, Run.currentTime, 0.2);

        var glow = ((LightObject)Maker.lightObject1).lightPanel;
        game.Wait(1);
        Assert.Equal((true, true), (glow.IsActive, glow.IsTweening));
        Run.currentTime = 0;
        game.Until(() => Run.IsNight);
        Assert.False(glow.IsActive);
        Run.EndWave();
        Assert.True(glow.IsActive);
        // A new day has 120 seconds and the light makes it 140. Its death just below takes the 20
        // back from the day under way.
        Assert.Equal(140, Run.currentTime, 0.1);

        Maker.lightObject1.Die(null);
        Assert.Equal(120, Run.currentTime, 0.1);
    }

    [Fact]
    public void ARepairedNestStartsItsFirstEgg()
    {
        game.Repair(Maker.nestObject1);
        Assert.True(Maker.nestObject1.IsMaking);
    }

    [Fact]
    public void OneRepairOpensBothPortalsAndTheMapCarriesThePlayerBetweenThem()
    {
        var (near, far, maps) = (Maker.portalObject1, Maker.portalObject2, MinimapManager.Instance!);
        game.Repair(near);
        Assert.True(near.IsLife && far.IsLife);

        game.Click("Prompt");
        game.Wait(0.4f);
        Assert.Equal((true, 0), (maps.IsPortal, Time.Scale));
        var (middle, place) = (maps.map.Position.XY, maps.map.GetMapPos(far.Position.XY));
        // Brings the far portal within reach of a click. Each pass drags by 0.4 of the gap between
        // the centre of what is shown and the portal's place, and works that gap out again.
        for (var drags = 0; drags < 4; drags++)
        {
            game.Drag(middle, middle + (maps.map.Shown.Center - place) * 0.4f);
        }

        // Worked out after the drags, since they move the content and with it the spot to be
        // clicked.
        var marker = maps.map.content.Object.ToWorld(place);
        game.Click(marker);
        game.Click("NO");
        game.Wait(0.4f);
        Assert.Equal((true, 0), (maps.IsExpend, Time.Scale));

        game.Click(marker);
        game.Click("YES");
        game.Wait(1);
        Assert.Equal((false, 1), (maps.IsExpend, Time.Scale));
        Assert.InRange(Vector2.Distance(game.Player.Position.XY, far.Position.XY), 0, 0.6f);
        Assert.True(game.Player.Position.Y < far.Position.Y, "He comes out in front of it.");
    }
}
