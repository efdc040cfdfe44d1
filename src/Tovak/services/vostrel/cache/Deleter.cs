namespace Vostrel;

/// <summary>For debugging: forgets things the moment it is created. No scene of the game has one.</summary>
public sealed class Deleter : Component
{
    /// <summary>Every preference of the application, the player's account among them.</summary>
    public bool playerPref;
    public bool imageCache;

    protected override void OnCreate()
    {
        if (playerPref)
        {
            Preferences.Current.DeleteAll();
        }

        if (imageCache)
        {
            CacheTool.deleteAllCache();
        }
    }
}
