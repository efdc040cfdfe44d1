/*
 * Carries one repeat quest from its stored JSON text to its payout in gems or items. The target
 * and reward are fixed when the object is built, so a new draw means a new object. QuestUI calls
 * Reward once the target is reached and draws another quest only on true, so a refused reward
 * leaves the old quest claimable.
 */
namespace Tovak;

/// <summary>The quest of one repeat slot; its id is the slot's number.</summary>
public sealed class RepeatQuestData(
    int _questID, QuestType _questType, QuestOption _questOption, int _questValue, int _rewardID, int _rewardCount)
    : QuestData(_questID, _questType, _questOption, _questValue)
{
    /// <summary>The stored form, which spells its enumerations out.</summary>
    private sealed record Stored(int questID, string questType, string questOption, int questValue, int rewardID, int rewardCount);

    /// <summary>The quest that <see cref="SaveJson"/> wrote; none when the record is damaged.</summary>
    public static RepeatQuestData? LoadJson(string _jsonString)
    {
        // A target of zero or less counts as damage, because the quest window divides progress by
        // it. The type is matched by name, so renaming a QuestType member orphans quests already
        // stored.
        return Json.TryRead<Stored>(_jsonString, out var stored) && stored.questValue > 0
            && Enum.TryParse<QuestType>(stored.questType, out var type) && Enum.TryParse<QuestOption>(stored.questOption, out var option)
            ? new RepeatQuestData(stored.questID, type, option, stored.questValue, stored.rewardID, stored.rewardCount)
            : null;
    }

    public string SaveJson() =>
        Json.Write(new Stored(QuestID, QuestType.ToString(), QuestOption.ToString(), QuestValue, _rewardID, _rewardCount));

    public override Sprite? GetIcon() => DataTable.Item.GetData(_rewardID)?.ItemSprite;

    public override int GetRewardCount() => _rewardCount;

    public override bool Reward()
    {
        if (_rewardID == ItemIds.Gem)
        {
            QuestManager.AddJewel(_rewardCount);
            return true;
        }

        var user = UserDataManager.Instance;
        // Asked before anything is added, so a refusal leaves the inventory as it was.
        if (!user.IsAddInventory(_rewardID, _rewardCount))
        {
            return RefuseReward();
        }

        user.AddInventory(_rewardID, _rewardCount);
        SelectSceneManager.Instance?.UpdateMaterial();
        return true;
    }
}
