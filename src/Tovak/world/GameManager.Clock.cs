namespace Tovak;

// The time of day.
public sealed partial class GameManager
{
    /// <summary>Seconds until nightfall.</summary>
    public float currentTime = 10;

    private bool isEvening;
    private bool isNight;

    public bool IsEvening => isEvening;

    public bool IsNight => isNight;

    private void SaveClock()
    {
        Save("isNight", isNight);
        Save("isEvening", isEvening);
        Save("currentTime", currentTime);
    }

    private void LoadClock()
    {
        isNight = User.GetSaveBool(SaveID, "isNight", isNight);
        isEvening = User.GetSaveBool(SaveID, "isEvening", isEvening) && !isNight;
        currentTime = User.GetSaveFloat(SaveID, "currentTime", currentTime);
    }
}
