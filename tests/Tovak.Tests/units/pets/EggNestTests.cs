/*
 * Checks how an egg becomes a pet, both in a nest the player builds at (-1, 0) and in the wild
 * nest of the map. An egg is set through the window or by Making, or laid by the wild nest itself
 * once it is healed. Time is then let pass, and a click on the nest's timer collects the pet.
 * Continue comes in between, so that the asserts read state which was stored and loaded again.
 */
namespace Tovak.Tests;

public sealed class EggNestTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so asserts after Continue read the nest that then stands there
    /// and not a reference from before the reload.
    /// </summary>
    private static NestObject Nest => (NestObject)Play.CraftAt(-1, 0)!;

    private static FieldNestObject Wild => GameManager.Current.CraftMaker.nestObject1;

    private static PetIncubatorUI Window => GUIManager.Instance.PetIncubatorUI;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEggFromTheBagHatchesAtTheNestAsAPetOfTheDayItWasSet()
    {
        game.Build(CraftIds.Nest, -1, 0);
        // A Hatch mission has to be current for the egg to count: MissionTargetValue is 1 as soon
        // as the egg is set, before it hatches.
        User.MissionIndex = Enumerable.Range(0, 60).First(i => MissionManager.Instance!.GetData(i)?.MissionType == MissionType.Hatch);
        game.Click("Prompt");
        game.Wait(0.4f);
        Assert.Equal((true, false), (Window.eggSlotArray.All(egg => egg.countText.Text == "--"), Window.hatchingButton.interactable));
        game.Click("Close");
        game.Wait(0.4f);

        User.Days = 7;
        User.AddInventory(ItemIds.BlueEgg, 2);
        game.Click("Prompt");
        game.Until("00:00:30");
        game.Click("Hatch");
        // Comes right after the click on Hatch and must not set a second egg: of 2 blue eggs 1 is
        // left.
        Window.ClickHatching();
        Assert.Equal((1, 1, 1f), (User.GetItem(ItemIds.BlueEgg), User.MissionTargetValue, Time.Scale));

        game.Until(() => Nest.IsComplete, 31);
        // The day moves on to 9, yet the pet is expected at level 7, the day its egg was set.
        User.Days = 9;
        Continue();
        Continue();
        TimerManager.Instance.GetTimer(Nest)!.OnClickButton();
        var pet = Assert.Single(game.Player.GetPetArray());
        Assert.Contains(pet.UniqueID, (int[])[11006, 11009, 11007]);
        Assert.Equal((7, Nest.Position.XY, 1), (pet.Level, pet.Position.XY, User.GetPetHatchCount(pet.UniqueID)));
        Assert.Equal((false, false, "-1"), (Nest.IsMaking, Nest.eggRenderer.Object.IsActive, Nest.Load("currentDays")));
        Assert.Equal(1, User.GetQuestValue(User.GetQuestIDs().Single(IsHatchQuest)));
    }

    [Fact]
    public void ABrokenNestKeepsItsEggUntilTheRepairAndCanThenBeHurried()
    {
        game.Build(CraftIds.Nest, -1, 0).Object.Require<NestObject>().Making(ItemIds.RedEgg);
        game.Wait(12);
        Nest.BaseDamage(999, null);
        Continue();
        game.Wait(2);
        Assert.Null(TimerManager.Instance.GetTimer(Nest));
        // The egg needs 30 seconds and 12 had passed. The 2 seconds since the reload do not count
        // while the nest is broken, so 18 remain.
        Assert.Equal(18, Nest.MakingTime, 0.1f);

        Nest.Heal(Nest.UnitMaxHP);
        var gems = User.UserJewel;
        game.Click("Timer");
        game.Click("즉시 완료");
        game.Wait(0.5f);
        game.Click("Timer");
        Assert.Contains(Assert.Single(game.Player.GetPetArray()).UniqueID, (int[])[11008, 11005, 11003]);
        Assert.Equal(gems - 2, User.UserJewel);
    }

    [Fact]
    public void ARepairedWildNestHatchesForEverAndCannotBeHurried()
    {
        Assert.Equal((false, 0), (Wild.IsLife, Wild.MakingID));
        game.Teleport(Wild.Position.X + 1, Wild.Position.Y);
        Wild.Heal(Wild.UnitMaxHP);
        game.Wait(9.5f);
        game.Expect("0:20");
        game.Click("Timer");
        Assert.Equal((1f, 0), (Time.Scale, game.Player.GetPetCount()));

        Continue();
        Assert.InRange(Wild.MakingTime, 17, 20.5f);
        game.Until(() => Wild.IsComplete, 21);
        Continue();
        Continue();
        Assert.Equal(5, Wild.Terms.UnlockDay);
        Assert.Equal([(20002, 10), (10002, 10)], Wild.Terms.UnlockMat.Select(material => (material.MatID, material.Count)));

        // Collecting the pet starts the next egg at once, which is why the timer is back at 0:29.
        game.Click("Timer");
        Assert.Equal((1, true, false), (game.Player.GetPetCount(), Wild.IsMaking, Wild.IsComplete));
        game.Expect("0:29");
    }

    private static bool IsHatchQuest(int id) => QuestManager.Instance.GetData(id)?.QuestType == QuestType.Hatch_pet;

    private void Continue()
    {
        game.Restart();
        game.Continue();
    }
}
