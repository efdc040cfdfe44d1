namespace Tovak;

/// <summary>A window that stops the game while it is open.</summary>
public class PausingUI : UIScale
{
    public override void Show()
    {
        GamePause.Hold(this);
        base.Show();
    }

    public override void Hide()
    {
        GamePause.Release(this);
        base.Hide();
    }
}
