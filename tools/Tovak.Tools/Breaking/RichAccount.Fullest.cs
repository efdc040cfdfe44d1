/*
 * Fills an account and a run to the brim, without dice, so the outcome does not vary by chance.
 * EndowFully works on the account alone and saves it at the end. SettleFully needs a run that is
 * open in the game scene, since it fills the bag and then has FoundCamp put up the stations.
 */
namespace Tovak.Tools;

// The player who has come farthest: everything is unlocked, and every figure is as long as play can make it.
internal static partial class RichAccount
{
    private const int SkillLevels = 40;

    public static void EndowFully()
    {
        User.IsTutorial = User.IsUpdateReawrd = User.IsReview = User.IsBuySurvivalKit3 = true;
        User.CurrentCharacterID = UnitIds.Tovak;
        User.AddJewel(1_888_888, false);
        User.AddKey(8_888);
        User.RareClothItemCount = User.RareStoneItemCount = User.RareWoodItemCount = 8_888;
        // Each call below stands for one level, so the id is repeated: a skill with 10 levels gets
        // 10 calls, one with 100 gets 40.
        foreach (var skill in SkillIds.Shared.SelectMany(id => Enumerable.Repeat(id, Math.Min(SkillLevels, DataTable.Skill[id].MaxLevel))))
        {
            User.SetPublicSkillLevel(skill);
        }

        for (var id = UnitIds.Tovak; id <= UnitIds.Architect; id++)
        {
            User.AddCharacter(id);
            // The record is there only because the character was added just before. It has a save
            // of its own, which must follow the changes.
            var record = User.GetCharacter(id)!;
            (record.IsLimited, record.CharacterPlayed, record.SurvivalDays, record.BestSurvivalDays) = (true, 888, 8_888, 188);
            record.BestSurvivalScore = record.BestHuntScore = record.BestCollectScore = 888_888;
            record.Save();
        }

        foreach (var drone in CharacterSkillUI.DroneIDs)
        {
            User.AddDrone(drone);
        }

        foreach (var unit in DataTable.Unit.Rows)
        {
            User.AddKillEnemy(unit.UniqueID);
            User.AddPetHatch(unit.UniqueID);
        }

        foreach (var type in Enum.GetValues<QuestType>())
        {
            User.SetPlayerQuestValue(type, 8_888);
        }

        User.SaveData();
    }

    /// <summary>Gives the run that is being played a great age, a full bag and one of every station.</summary>
    public static void SettleFully()
    {
        (User.Days, User.BattleScore, User.CollectScore) = (120, 888_888, 888_888);
        foreach (var item in DataTable.Item.Rows.Where(item => item.UniqueID != ItemIds.Gem && item.ItemSprite != null))
        {
            User.AddInventory(item.UniqueID, item is EquipmentData ? 1 : User.GetPublicSkillInventoryValue() - 10);
        }

        // FoundCamp has at most 48 plots; ids beyond the clear ones would be dropped without a
        // word.
        FoundCamp(BuildUI.TabCraftIDs[2].Where(id => id != CraftIds.Dummy));
    }
}
