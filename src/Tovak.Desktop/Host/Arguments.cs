namespace Tovak.Desktop;

/// <summary>A command line, from which a program takes what it knows. Whatever is left over is refused.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.RemoveAll(word => word == name) > 0;

    public string? Text(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        if (at + 1 == left.Count || left[at + 1].Length == 0 || IsOption(left[at + 1]))
        {
            throw new RefusalException($"{name} needs a value.");
        }

        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new RefusalException($"{name} needs a whole number, not \"{text}\".");

    /// <summary>The next word that is no option. Take the options with values first.</summary>
    public string? Word()
    {
        var word = left.Find(word => !IsOption(word));
        return word is not null && left.Remove(word) ? word : null;
    }

    /// <summary>The same, where there must be one.</summary>
    public string Word(string what) => Word() ?? throw new RefusalException($"{what} is missing; see --help.");

    /// <summary>The scene of <c>--scene</c>, which only a developer's start may ask for.</summary>
    public string? Scene(bool isDev, AppContent content) => Text("--scene") switch
    {
        null => null,
        _ when !isDev => throw new RefusalException("--scene needs --dev."),
        var name when content.Scenes.Any(scene => scene.Name == name) => name,
        var name => throw new RefusalException(
            $"There is no scene \"{name}\", only {string.Join(", ", content.Scenes.Select(scene => scene.Name))}."),
    };

    public void End()
    {
        if (left.Count > 0)
        {
            throw new RefusalException($"Unknown option \"{left[0]}\"; see --help.");
        }
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
