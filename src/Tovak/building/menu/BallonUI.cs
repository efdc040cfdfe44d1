namespace Tovak;

/// <summary>The buttons that float over one structure in build mode. A button whose action is barred or cannot be paid is grey.</summary>
public sealed class BallonUI : UIScale
{
    /// <summary>The visible body, which slides sideways to stay on the screen.</summary>
    public required UiRect ballonPanel;

    /// <summary>Stays over the structure when the body slides.</summary>
    public required SceneObject tail;
    public required TovakButton okButton;
    public required TovakButton rotateButton;
    public required TovakButton doorButton;
    public required TovakButton repairButton;
    public required TovakButton breakButton;
    public required TovakButton moveButton;
    public required ItemSlot doorBallonSlot;
    public required ItemSlot repairBallonSlot;

    /// <summary>How far above the structure's foot the balloon stands, in world units.</summary>
    public float height = 0.9f;

    private const float ScreenMargin = 12;

    /// <summary>The tail keeps this far from the body's rounded corners.</summary>
    private const float TailInset = 64;

    private SceneObject? target;

    public override void Show()
    {
        if (!IsShow)
        {
            SoundManager.Play("tovak_sound_ui_balloon_on", 1, true);
            base.Show();
        }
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

    /// <summary>Keeps the balloon over an object, whatever it and the camera do.</summary>
    public void SetTargetPos(SceneObject _target) => target = _target;

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
        {
            return;
        }

        var spot = camera.WorldToCanvas(target.Position.XY + Vector2.UnitY * height);
        ballonPanel.LayOut();
        var halfWidth = ballonPanel.Size.X / 2;
        var room = DrawList.CanvasSize.X / 2 - halfWidth - ScreenMargin;
        var shift = Math.Clamp(spot.X, -room, room) - spot.X;
        Position = spot.WithZ(0);
        ballonPanel.Object.LocalPosition = new Vector3(shift, 0, 0);
        tail.LocalPosition = tail.LocalPosition with { X = Math.Clamp(-shift, TailInset - halfWidth, halfWidth - TailInset) };
    }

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
