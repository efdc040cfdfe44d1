namespace Vostrel.View;

/// <summary>The way from the guidance window to the system's ad settings.</summary>
public static class RedirectToSettings
{
    public static void openSettingsPage() => Shared<IAdvertisingId>.Required.openSettings();
}
