namespace Tovak;

/// <summary>What a quest counts. Both the names and the numbers are in players' saves.</summary>
public enum QuestType
{
    Total_played,
    Total_survival_days,
    Best_survival_days,
    Best_score,
    Airplane_fixed,
    Slay_enemy,
    Collect_anything,
    Collect_stone,
    Collect_plant_or_animal,
    Collect_wood,
    Craft_anything,
    Craft_melee_weapon,
    Craft_ranged_weapon,
    Craft_food,
    Hatch_pet,
    Upgrade_fence_or_turret,
    Trade_with_vendor,
    Open_rare_strongbox,
}
