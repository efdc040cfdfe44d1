namespace Tovak.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The running application's log. Tests and tools fail on an error that they did not expect.</summary>
public static class Log
{
    public static void Info(string line) => App.Current.Options.Log(LogLevel.Info, line);

    public static void Warning(string line) => App.Current.Options.Log(LogLevel.Warning, line);

    public static void Error(string line) => App.Current.Options.Log(LogLevel.Error, line);

    /// <summary>Runs game code so that an exception is logged with its stack and ends only that call.</summary>
    public static void Guard(Action action) => Guard(action, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
