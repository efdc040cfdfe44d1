namespace Vostrel;

/// <summary>A desktop has no advertising identifier. This stand-in draws one, and has a settings screen for opting out.</summary>
public sealed class LocalAdvertisingId : Component, IAdvertisingId
{
    private const string IdKey = "localAdvertisingId";
    private const string OptOutKey = "localAdOptOut";

    public required SceneObject settingsScreen;

    /// <summary>The tick in the screen's box. The choice counts from when the screen is closed.</summary>
    public required SceneObject optOutMark;

    public (string strAdid, bool isTrackingEnabled)? poll()
    {
        var store = Preferences.Current;
        if (!store.HasKey(IdKey))
        {
            store.SetString(IdKey, Chance.NewGuid());
        }

        return (store.GetString(IdKey), !store.GetBool(OptOutKey));
    }

    public void openSettings()
    {
        optOutMark.SetActive(Preferences.Current.GetBool(OptOutKey));
        settingsScreen.SetActive(true);
    }

    public void toggleOptOut() => optOutMark.SetActive(!optOutMark.IsActiveSelf);

    public void closeSettings()
    {
        Preferences.Current.SetBool(OptOutKey, optOutMark.IsActiveSelf);
        settingsScreen.SetActive(false);
    }

    protected override void OnCreate() => Shared<IAdvertisingId>.Value = this;
}
