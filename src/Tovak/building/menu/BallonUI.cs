namespace Tovak;

/// <summary>The buttons that float over one structure in build mode. A button whose action is barred or cannot be paid is grey.</summary>
public sealed class BallonUI : StructureBallon
{
    public required TovakButton okButton;
    public required TovakButton rotateButton;
    public required TovakButton doorButton;
    public required TovakButton repairButton;
    public required TovakButton breakButton;
    public required TovakButton moveButton;
    public required ItemSlot doorBallonSlot;
    public required ItemSlot repairBallonSlot;

    /// <summary>The tutorial, until it is finished. Each opening and each closing of the balloon takes it a step further.</summary>
    private static TutorialManager? Tutorial => TutorialManager.IsGuiding ? TutorialManager.Instance : null;

    public override void Show()
    {
        SetCompleteEvent(Tutorial is { } tutorial ? () => tutorial.PassTo(StepAfter(tutorial.CurrentTutorialKey)) : null);
        base.Show();
    }

    public override void Hide()
    {
        if (IsShow && Tutorial is { } tutorial)
        {
            tutorial.EndTutorial();
            SetCompleteEvent(() => tutorial.StartTutorial(StepAfter(tutorial.CurrentTutorialKey)));
        }

        base.Hide();
    }

    public void SetBatchMode() => Offer(okButton, rotateButton);

    public void SetHomeSelectMode() => Offer(moveButton, rotateButton, breakButton);

    /// <summary>Offers what can be done to the structure on a tile, with the prices.</summary>
    public void SetSelectMode(TileObject _tile)
    {
        Offer(repairButton, moveButton, breakButton);
        repairButton.interactable = ShowCost(repairBallonSlot, CraftManager.GetRepairCost(_tile.UniqueID));
        if (CraftManager.IsFence(_tile.UniqueID))
        {
            SetFenceMode(_tile);
        }
    }

    public void SetGrayOK(bool _isGray) => okButton.interactable = !_isGray;

    private static string StepAfter(string _tutorialKey) => _tutorialKey switch
    {
        TutorialKeys.BatchFence => TutorialKeys.ClickBatchOK,
        TutorialKeys.ClickBatchOK => TutorialKeys.SelectFence,
        TutorialKeys.SelectFence => TutorialKeys.ClickDoor,
        TutorialKeys.ClickDoor => TutorialKeys.SelectTurret,
        TutorialKeys.SelectTurret => TutorialKeys.ClickRepair,
        TutorialKeys.ClickRepair => TutorialKeys.RepairAll,
        _ => "",
    };

    /// <summary>Shows a price as held and needed, and tells whether it can be paid.</summary>
    private static bool ShowCost(ItemSlot _slot, MatInfo _cost)
    {
        var isHeld = UserDataManager.Instance.IsCheckItem(_cost);
        _slot.Object.SetActive(true);
        _slot.SetIcon(DataTable.Item[_cost.MatID].ItemSprite);
        _slot.SetCount(UserDataManager.Instance.GetItem(_cost.MatID), _cost.Count);
        _slot.SetColor(isHeld ? MyValue.ColorBlack : MyValue.ColorRed);
        return isHeld;
    }

    private void SetFenceMode(TileObject _tile)
    {
        doorButton.Object.SetActive(true);
        doorButton.interactable = CraftManager.IsFenceBuildDoor(_tile)
            && ShowCost(doorBallonSlot, CraftManager.GetDoorCost(_tile.UniqueID))
            && _tile.GetCraftObject()?.IsBreak() == false;
    }

    private void Offer(params TovakButton[] _buttons)
    {
        doorBallonSlot.Object.SetActive(false);
        repairBallonSlot.Object.SetActive(false);
        foreach (var button in (TovakButton[])[okButton, rotateButton, doorButton, repairButton, breakButton, moveButton])
        {
            button.Object.SetActive(_buttons.Contains(button));
        }
    }
}
