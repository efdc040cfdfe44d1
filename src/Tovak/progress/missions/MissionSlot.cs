/*
 * Draws one mission of the list as done, current or still ahead, judged by comparing its number
 * with the player's MissionIndex. The scroll list calls ScrollCellIndex whenever it gives the cell
 * a row; that sets the number, draws the cell and registers it with QuestUI. As cells are reused,
 * UpdateUI has to set every sprite, colour and visibility afresh, also for a number without a
 * mission.
 */
namespace Tovak;

/// <summary>One cell of the quest window's list of missions.</summary>
public sealed class MissionSlot : Component, ILoopCell
{
    /// <summary>
    /// These index slotBackSprite; arrowSprite has only the first two.
    /// </summary>
    private const int Ahead = 0;
    private const int Done = 1;
    private const int Current = 2;
    private const float DoneRewardAlpha = 0.3f;

    public required QuestUI questUI;
    public required MissionFace face;
    public required Image slotBackImage;
    public required Image slotRewardBackImage;

    /// <summary>Still ahead, done, and current.</summary>
    public required Sprite?[] slotBackSprite;
    public required ItemSlot[] rewardSlot;
    public required Image arrowImage;

    /// <summary>Not done, then done.</summary>
    public required Sprite?[] arrowSprite;

    /// <summary>The number of the mission that it shows.</summary>
    public int SlotIndex { get; private set; }

    /// <summary>
    /// Rows count from 0 and missions from 1, so row 0 shows mission 1.
    /// </summary>
    public void ScrollCellIndex(int _idx)
    {
        SlotIndex = _idx + 1;
        UpdateUI(SlotIndex);
        questUI.AddMissionSlot(this);
    }

    public void UpdateUI(int _slotIndex)
    {
        var user = UserDataManager.Instance;
        var mission = MissionManager.Instance?.GetData(_slotIndex);
        var isCurrent = mission != null && _slotIndex == user.MissionIndex;
        // The stored count belongs to the current mission alone.
        var progress = isCurrent ? user.MissionTargetValue : 0;
        // With MissionIndex at 5, mission 3 is done, mission 7 is not, and mission 5 is done once
        // its count reaches the target, even before it is claimed.
        var isDone = mission != null && (_slotIndex < user.MissionIndex || progress >= mission.TargetValue);

        face.Draw(_slotIndex, mission, progress, isDone);
        face.titleText.Color = face.targetNameText.Color =
            isDone ? MyValue.SlotGrayColor : isCurrent ? MyValue.ColorBlack : MyValue.ColorWhite;

        // Unlike the title, the current mission's count is not grayed once it is done. Cells are reused, so every case sets a colour.
        face.targetValueText.Color = isCurrent
            ? isDone ? MyValue.ColorWhite : MyValue.ColorBlack
            : isDone ? MyValue.SlotGrayColor : MyValue.ColorWhite;

        // Done outranks current, so a mission waiting to be claimed gets the done background.
        slotBackImage.Sprite = slotBackSprite[isDone ? Done : isCurrent ? Current : Ahead];
        slotRewardBackImage.Sprite = slotBackSprite[isDone ? Done : Ahead];
        arrowImage.Sprite = arrowSprite[isDone ? Done : Ahead];

        var rewards = mission?.RewardMat ?? [];
        arrowImage.Object.SetActive(mission != null);
        slotRewardBackImage.Object.SetActive(mission != null);
        foreach (var (i, slot) in rewardSlot.Index())
        {
            slot.Object.SetActive(i < rewards.Length);
            if (i < rewards.Length)
            {
                slot.SetIcon(DataTable.Item[rewards[i].MatID].ItemSprite);
                slot.SetCount(rewards[i].Count);
                slot.SetAlpha(isDone ? DoneRewardAlpha : 1);
            }
        }
    }
}
