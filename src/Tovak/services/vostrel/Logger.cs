/*
 * Puts the library's tag and a level letter before each message; debug goes out through Log.Info.
 */
namespace Vostrel;

/// <summary>The library's voice in the log.</summary>
public static class Logger
{
    /// <summary>
    /// CacheTool also puts this before the complaints it passes on.
    /// </summary>
    public const string ErrorPrefix = "[VOSTREL] E : ";

    public static void info(string _message) => Log.Info("[VOSTREL] I : " + _message);

    public static void debug(string _message) => Log.Info("[VOSTREL] D : " + _message);

    public static void warning(string _message) => Log.Warning("[VOSTREL] W : " + _message);

    public static void error(string _message) => Log.Error(ErrorPrefix + _message);
}
