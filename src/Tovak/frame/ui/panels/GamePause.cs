namespace Tovak;

/// <summary>Stops the game for the windows that ask. They overlap and close in any order, so it goes on when the last has let go.</summary>
public sealed class GamePause
{
    private readonly List<UIBase> holders = [];

    private static List<UIBase> Holders => (Shared<GamePause>.Value ??= new GamePause()).holders;

    public static void Hold(UIBase _window)
    {
        Holders.Add(_window);
        Time.Scale = 0;
    }

    /// <summary>A window that was not holding the game changes nothing.</summary>
    public static void Release(UIBase _window)
    {
        if (Holders.RemoveAll(holder => holder == _window) > 0)
        {
            Holders.RemoveAll(holder => !holder.Exists() || !holder.Object.IsActive);
            Time.Scale = Holders.Count > 0 ? 0 : 1;
        }
    }
}
