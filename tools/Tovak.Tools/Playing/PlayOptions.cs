using System.Globalization;
using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>How a driven game starts. By default it is the same on every machine: English, offline, on a fixed date.</summary>
public sealed record PlayOptions
{
    public AppContent Content { get; init; } = Game.Content;

    public int Seed { get; init; } = 1;

    /// <summary>Without one, a temporary folder is made and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public bool IsDev { get; init; }

    /// <summary>The scene to open instead of the first, at each restart too.</summary>
    public string? Scene { get; init; }

    public bool HasWindow { get; init; }

    /// <summary>Values that stand in for the build's own settings, by name.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The date and time at the first frame.</summary>
    public DateTimeOffset Date { get; init; } = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Answers the game's requests. Without one, every request fails as it would offline.</summary>
    public HttpMessageHandler? Server { get; init; }
}
