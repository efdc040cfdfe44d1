namespace Vostrel;

/// <summary>The device's advertising identifier, and the setting of the system's that says whether it may be used.</summary>
public interface IAdvertisingId
{
    /// <summary>Asks the device; null until it has answered.</summary>
    (string strAdid, bool isTrackingEnabled)? poll();

    void openSettings();
}
