/*
 * Carries out the payments that the main quests hold as their reward events. PayGems and
 * PayCharacter both answer true, which MainQuestData.Reward takes as paid.
 */
namespace Tovak;

// What claiming a quest pays.
public sealed partial class QuestManager
{
    public static void AddJewel(int _value)
    {
        UserDataManager.Instance.AddJewel(_value, true);
        SoundManager.Play("tovak_sound_ingame_drop_item_cash");
        // Outside a run there is no player to drop gems at, so only the balance and the sound
        // remain.
        if (GameManager.Instance is { } run)
        {
            TovakHelper.DropItem(ItemIds.Gem, run.PlayerObject.Position, false, _count: 5, _isAutoGet: true, _isNotCount: true);
        }
    }

    private static bool PayGems(int _rewardValue)
    {
        AddJewel(_rewardValue);
        return true;
    }

    private static bool PayCharacter(int _characterID, bool _isLimit)
    {
        var user = UserDataManager.Instance;
        // Must come before the lookup below, which relies on the character being there.
        user.AddCharacter(_characterID);
        if (_isLimit)
        {
            user.GetCharacter(_characterID)!.IsLimited = true;
        }

        SelectSceneManager.Instance?.RefreshUI();
        return true;
    }
}
