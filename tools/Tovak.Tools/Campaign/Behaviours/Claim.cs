/*
 * Claims one finished reward per step, the current mission before any quest, and closes the quest
 * window behind it.
 */
namespace Tovak.Tools.Campaign;

/// <summary>Takes the rewards of missions and quests that are done.</summary>
internal sealed class Claim(Bot bot) : Behaviour(bot)
{
    public override bool TryStep()
    {
        // Without a manager or mission data the right side is null, which makes the comparison
        // false, and the step goes on to the quests.
        if (User.MissionTargetValue >= MissionManager.Instance?.GetData(User.MissionIndex)?.TargetValue)
        {
            Game.Choose("Tracker");
            Diary.Count("missions");
            return true;
        }

        if (User.GetQuestIDs().Select(QuestManager.Instance.GetData).FirstOrDefault(IsDone) is not { } quest)
        {
            return false;
        }

        var isRepeat = quest is RepeatQuestData;
        Game.Choose("Quests", isRepeat ? "Repeat" : "Main");
        var list = Scene.FindAll<QuestUI>().Single().scrollArray[isRepeat ? 1 : 0];
        // Takes the first row whose button can be pressed, which need not be the quest found
        // above.
        var button = list.Content.Object.GetAll<QuestSlot>().First(row => row.iconButton.interactable).iconButton.Object;
        Game.ScrollTo(list, button.UiRect);
        Game.Choose(button);
        Game.Choose("Close");
        Diary.Count("quests");
        return true;
    }

    private static bool IsDone(QuestData? quest) => quest != null && User.GetQuestValue(quest.QuestID) >= quest.QuestValue;
}
