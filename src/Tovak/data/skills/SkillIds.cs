/*
 * Gives names to the ids that key the rows of LoadSkillData, and lists in Shared those that belong
 * to the account, so an id changed here changes the key of its row too.
 */
namespace Tovak;

/// <summary>The ids of the skills.</summary>
public static class SkillIds
{
    public const int Attack = 10001;
    public const int Health = 10002;
    public const int Gathering = 30004;
    public const int Backpack = 30006;

    /// <summary>
    /// Each pair has its own hundred, 101xx to 105xx, and none of these ids appears in Shared.
    /// </summary>
    public const int MeleeDamage = 10101;
    public const int MeleeDurability = 10102;
    public const int RangedDamage = 10201;
    public const int RangedDurability = 10202;
    public const int EggChance = 10301;
    public const int PetPower = 10302;
    public const int FoodHunger = 10401;
    public const int FoodBuff = 10402;
    public const int TurretPower = 10501;
    public const int TurretSpeed = 10502;

    public const int DroneAttack = 50001;
    public const int DroneHealth = 50002;
    public const int DroneSpeed = 50003;
    public const int DroneGathering = 50004;

    /// <summary>The skills whose levels belong to the account, and that every character has.</summary>
    public static IReadOnlyList<int> Shared { get; } = [Health, Attack, Gathering, Backpack];
}
