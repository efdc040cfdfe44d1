/*
 * Checks how weapons, food, drones, skills and hunger combine into the player's figures, using the
 * scene and helpers of PlayerStage. Each test sets a starting state, lets game time pass where an
 * effect has to run out, and compares exact numbers. Waits end a fraction of a second past a
 * limit, so that the tick in question has surely happened. Continue is called midway to show that
 * the effects survive a save.
 */
namespace Tovak.Tests;

public sealed class StatsAndFoodTests : PlayerStage
{
    private static (int MaxHP, int Attack, float Speed) Stats => (Player.UnitMaxHP, Player.UnitAttackDamage, MathF.Round(Player.UnitMoveSpeed, 3));

    /// <summary>
    /// The base is 10. Points of 2.7 make 12.7, cut to 12 before anything multiplies it; in the
    /// last case 10 points make 20, which weapon and food together raise to 48.
    /// </summary>
    [Theory]
    [InlineData(0, 2.7f, 0, 12)]
    [InlineData(50001, 0, 0, 14)]
    [InlineData(0, 0, ItemIds.FriedEgg, 11)]
    [InlineData(50016, 10, ItemIds.CannedFood, 48)]
    public void WeaponAndFoodMultiplyTheTruncatedBaseAttack(int weapon, float dronePoints, int food, int attack)
    {
        Spawn(UnitIds.Druid);
        Player.BuffAttackDamage = dronePoints;
        Player.EquipWeapon(weapon == 0 ? null : Give(weapon), false);
        Eat(food == 0 ? ItemIds.Apple : food);
        Assert.Equal(attack, Player.UnitAttackDamage);
    }

    [Fact]
    public void EachSourceCountsOnceAcrossSkillPurchasesAndLeavesNothingBehind()
    {
        Spawn(UnitIds.Druid);
        int[] drones = [UnitIds.HealthDrone, UnitIds.PowerDrone, UnitIds.SpeedDrone];
        Array.ForEach(drones, id => Player.AddBreakDrone(id, 5));
        Eat(ItemIds.MeatPie);
        // Called twice on purpose: a source added to the running figures instead of recomputed
        // would count double.
        Player.UpdateStatus();
        Player.UpdateStatus();
        Assert.Equal((340, 40, 1.85f), Stats);

        // Fills health to the raised maximum of 340, so the next check also shows it being cut to
        // 100 when the effects end.
        Player.Heal(1000);
        game.Wait(30.1f);
        Assert.Equal((100, 10, 1.5f), Stats);
        Assert.Equal(100, Player.UnitHP);

        Array.ForEach(drones, User.AddDrone);
        Player.CreateDrone(false);
        User.SetPublicSkillLevel(SkillIds.Health);
        Player.UpdateStatus();
        Player.AddBreakDrone(UnitIds.HealthDrone, 0);
        var owned = (User.GetPublicSkillHPValue((CharacterData)Player.UnitData) + 60, 20, 1.6f);
        Assert.Equal((owned, 160), (Stats, Player.UnitHP));

        Continue();
        Assert.Equal((owned, 160), (Stats, Player.UnitHP));
    }

    /// <summary>
    /// An apple gives 40 of 200, or 60 to the second character, and stops at the maximum when
    /// starting from 190. The last food raises the maximum as well, and 88 is two fifths of the new
    /// 220.
    /// </summary>
    [Theory]
    [InlineData(UnitIds.Tovak, ItemIds.Apple, 0, 40, 200)]
    [InlineData(UnitIds.Tovak, ItemIds.Apple, 190, 200, 200)]
    [InlineData(UnitIds.BigSister, ItemIds.Apple, 0, 60, 200)]
    [InlineData(UnitIds.Tovak, ItemIds.BakedSweetPotato, 0, 88, 220)]
    public void FoodFillsItsShareOfTheGauge(int character, int food, float before, float after, float maximum)
    {
        Spawn(character);
        Player.HungryEnergy = before;
        Eat(food);
        Assert.Equal(after, Player.HungryEnergy, 0.01f);
        Assert.Equal(maximum, Player.MaxHungryEnergy);
    }

    [Fact]
    public void HungerWarnsThenSlowsAndHurtsButNeverKillsAndEatingBringsHealthBack()
    {
        Player.HungryEnergy = 71;
        game.Wait(1.1f);
        Assert.Equal((1, false), (TimesPlayed("cha_hungry"), Player.IsHungry));

        Player.HungryEnergy = 40;
        game.Wait(2.1f);
        Assert.Equal((90, 0.75f), (Player.UnitHP, Player.UnitMoveSpeed));

        Continue();
        // Ten health were lost in 2.1 seconds, so 20 seconds would take more than the 90 left;
        // ending at 1 shows the floor.
        game.Wait(20);
        Assert.Equal((1, 0), (Player.UnitHP, TimesPlayed("cha_hungry")));

        Eat(ItemIds.RoastCarrot);
        var gauge = Player.HungryEnergy;
        game.Wait(10.1f);
        Assert.Equal((11, 1.5f, gauge), (Player.UnitHP, Player.UnitMoveSpeed, Player.HungryEnergy));
    }

    [Fact]
    public void TheNewestBuffOfANameReplacesTheOlderAndContinuesWithTheTimeLeft()
    {
        Eat(ItemIds.Chocolate);
        game.Wait(1);
        Eat(ItemIds.BakedApple);
        game.Wait(15);
        Continue();

        // The second food was eaten 15 seconds before, so these waits look at 19.9 and 20.1
        // seconds, either side of its 20-second effect on attack speed.
        game.Wait(4.9f);
        Assert.Equal(0.27f, Player.UnitAttackSpeed, 0.0001f);
        game.Wait(0.2f);
        Assert.Equal((0.3f, true), (Player.UnitAttackSpeed, Player.IsBuffHungry));
        game.Wait(39);
        Assert.False(Player.IsBuffHungry);
    }
}
