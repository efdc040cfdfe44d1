using Tovak;

namespace Vostrel;

/// <summary>The library's settings.</summary>
public static class Config
{
    public const int VALUE_TARGET_FRAME_RATE = 60;
    public const int VALUE_DEFAULT_INTERSTITIAL_INTERVAL_SEC = 117;

    private const int NoGame = -1;

    /// <summary>The game's number at the service; -1 when the build has none.</summary>
    public static int GAME_ID => BuildSettings.VostrelGameId ?? NoGame;

    /// <summary>Without a game id the library stays idle and sends nothing at all.</summary>
    public static bool IsEnabled => GAME_ID != NoGame;
}
