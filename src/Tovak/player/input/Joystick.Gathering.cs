namespace Tovak;

// Gathering lasts while its button is held. The stick remembers the button, since a press or release under the lock reaches nobody.
public sealed partial class Joystick
{
    private bool isPickingHeld;
    private bool wasPaused;

    public void OnPickingEnter() => SetPicking(true);

    public void OnPickingExit() => SetPicking(false);

    private void SetPicking(bool _isHeld)
    {
        isPickingHeld = _isHeld;
        if (GameManager.Instance is { } run)
        {
            run.SetPicking(_isHeld);
        }
        else if (!IsStop)
        {
            PlayerObject.Instance?.PlayAI(_isHeld);
        }
    }

    private void CatchUpPicking() => PlayerObject.Instance?.PlayAI(isPickingHeld);

    /// <summary>A window that stops the game covers the button, so the button counts as let go.</summary>
    private void EndPickingOnPause()
    {
        var isPaused = Time.Scale == 0;
        if (isPaused && !wasPaused)
        {
            isPickingHeld = false;
            CatchUpPicking();
        }

        wasPaused = isPaused;
    }
}
