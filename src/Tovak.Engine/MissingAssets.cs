namespace Tovak.Engine;

/// <summary>The assets that the game asked for in vain. Each is logged once, and the game goes on without it.</summary>
public sealed class MissingAssets
{
    private readonly HashSet<(string Kind, string Name)> reported = [];

    /// <summary>How the log line about a missing asset begins.</summary>
    public const string Preamble = "There is no ";

    public static IReadOnlyCollection<(string Kind, string Name)> All => Reported;

    private static HashSet<(string Kind, string Name)> Reported => (Shared<MissingAssets>.Value ??= new MissingAssets()).reported;

    public static void Report(string kind, string name)
    {
        if (App.IsRunning && Reported.Add((kind, name)))
        {
            Log.Warning($"{Preamble}{kind} \"{name}\".");
        }
    }
}
