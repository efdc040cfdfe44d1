namespace Tovak;

/// <summary>A window that stops the game while it is open.</summary>
public class PausingUI : UIScale
{
    public override void Show()
    {
        Time.Scale = 0;
        base.Show();
    }

    public override void Hide()
    {
        // A window that is closed already must not set the game going behind another.
        if (IsShow)
        {
            Time.Scale = 1;
        }

        base.Hide();
    }
}
