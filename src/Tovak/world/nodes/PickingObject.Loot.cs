namespace Tovak;

// What a used-up node gives.
public partial class PickingObject
{
    /// <summary>The quest of the node's family, if it has one.</summary>
    protected virtual QuestType? CollectQuest => PickingID switch
    {
        >= UnitIds.FirstStone => QuestType.Collect_stone,
        >= UnitIds.FirstWood => QuestType.Collect_wood,
        >= UnitIds.FirstPlant => QuestType.Collect_plant_or_animal,
        _ => null,
    };

    /// <summary>Throws out one roll of the drop table, and now and then an egg.</summary>
    public void DropItem()
    {
        foreach (var drop in DataTable.Picking.GetData(UniqueID)?.GetDropItems() ?? [])
        {
            Drop(drop.MatID, drop.Count);
        }

        var character = PlayerObject.Instance?.PlayerCharacterData;
        var eggSkill = character?.GetSkillValue(SkillIds.EggChance, PlayerCharacterData.CurrentLevel) ?? 0;
        if (eggSkill * 100 >= Chance.Range(0, 100))
        {
            Drop(Chance.Range(ItemIds.BlueEgg, ItemIds.BlackEgg + 1), 1);
        }
    }

    /// <summary>Uses the spawn point up, drops the loot, and counts for the score, the quests and the mission.</summary>
    protected void Harvest()
    {
        Spill();
        User.CollectScore += UnitData.UnitScore;
        ReportCollected();
    }

    /// <summary>Uses the spawn point up and drops the loot.</summary>
    protected void Spill()
    {
        testObject?.DestroyPicking();
        DropItem();
        testObject?.Save(true);
    }

    protected void ReportCollected()
    {
        if (CollectQuest is { } quest)
        {
            User.SetPlayerQuestValue(quest, 1);
        }

        User.SetPlayerQuestValue(QuestType.Collect_anything, 1);
        User.SetMissionValue(MissionType.Collect, UniqueID);
    }

    private void Drop(int _itemID, int _count)
    {
        User.SetDropItem(PickingID, _itemID);
        TovakHelper.DropItem(_itemID, Position, false, _count, true, false);
    }
}
