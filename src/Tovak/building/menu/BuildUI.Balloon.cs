namespace Tovak;

// The balloon over the structure in hand: what opens it, and what its buttons do.
public sealed partial class BuildUI
{
    public required BallonUI ballonUI;
    public required DummyBallonUI dummyUI;

    /// <summary>Offers OK and mirror over a preview, which goes if the balloon closes without the OK.</summary>
    public void ShowBatchUI() => ShowBallon(_ => ballonUI.SetBatchMode(), Camp.CancelBatchMode);

    /// <summary>The same over a moved structure, which then returns to its place.</summary>
    public void ShowMoveBatchUI() => ShowBallon(_ => ballonUI.SetBatchMode(), Camp.CancelMoveMode);

    public void ShowSelectUI() => ShowBallon(ballonUI.SetSelectMode, Camp.EndSelectMode);

    public void ShowHomeSelectUI() => ShowBallon(_ => ballonUI.SetHomeSelectMode(), Camp.EndSelectMode);

    /// <summary>Offers the colours of the marker flag in hand.</summary>
    public void ShowDummyUI()
    {
        if (Camp.CurrentCraftTile?.GetCraftObject() is DummyObject flag)
        {
            dummyUI.Init(flag);
            dummyUI.SetTargetPos(flag.Object);
            dummyUI.SetHideEvent(Camp.EndSelectMode);
            dummyUI.Show();
        }
    }

    public void UnablePlace(bool _isGray) => ballonUI.SetGrayOK(_isGray);

    /// <summary>Whether a balloon is opening or closing. The tiles take no presses meanwhile.</summary>
    public bool IsCheckBallon() => ballonUI.IsRunning || dummyUI.IsRunning;

    /// <summary>Closes the balloon without cancelling anything.</summary>
    public void HideBatchUI() => ballonUI.Dismiss();

    /// <summary>The same for the balloon and the flag's.</summary>
    public void HideSelectUI()
    {
        HideBatchUI();
        dummyUI.Dismiss();
    }

    /// <summary>A press beside the balloon does what the back key does. In the tutorial only its buttons lead on.</summary>
    public void ClickAway()
    {
        if (User.IsTutorial)
        {
            ballonUI.Hide();
            dummyUI.Hide();
        }
    }

    public void OnClickOK() => Answer(Camp.EndBatchMode);

    public void OnClickMove() => Answer(Camp.StartMoveMode);

    public void OnClickRotate()
    {
        Camp.RotateCraft();
        SoundManager.Play("tovak_sound_ui_btn_select", 1, true);
    }

    public void OnClickRepair() => EndSelectionWith(Camp.RepairCraft);

    public void OnClickBreak() => EndSelectionWith(Camp.BreakCraft);

    public void OnClickBuildDoor() => EndSelectionWith(Camp.BuildDoor);

    private void ShowBallon(Action<TileObject> _setMode, Action _onDismissed)
    {
        if (Camp.CurrentCraftTile is { } tile && tile.GetCraftObject() is { } craft)
        {
            _setMode(tile);
            ballonUI.SetTargetPos(craft.Object);
            ballonUI.SetHideEvent(_onDismissed);
            ballonUI.Show();
        }
    }

    private void Answer(Action _action)
    {
        _action();
        HideBatchUI();
    }

    private void EndSelectionWith(Action _action)
    {
        _action();
        Camp.EndSelectMode();
        UpdateUI();
    }
}
