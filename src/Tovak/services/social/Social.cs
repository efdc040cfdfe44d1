/*
 * Reports the activation at once if the kit is already running, otherwise starts it and reports
 * from OnInitialized.
 */
namespace Tovak;

/// <summary>Starts the social kit, and tells it that the game was opened.</summary>
public class Social : Component
{
    protected override void OnCreate()
    {
        if (Platform.Social.IsInitialized)
        {
            Platform.Social.ReportActivation();
        }
        else
        {
            Platform.Social.Initialize(OnInitialized, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }
    }

    private static void OnInitialized()
    {
        // The callback carries no result, so the kit itself is asked whether it started.
        if (Platform.Social.IsInitialized)
        {
            Platform.Social.ReportActivation();
        }
        else
        {
            Log.Warning("The social kit failed to start.");
        }
    }
}
