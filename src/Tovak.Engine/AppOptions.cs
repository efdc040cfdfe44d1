using System.Globalization;

namespace Tovak.Engine;

/// <summary>What a host hands the application: everything that comes from outside the game.</summary>
public sealed record AppOptions
{
    /// <summary>Where saves and caches live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The same seed and input give the same run. Ids are drawn from it too, so two starts on one save need two seeds.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Whether cheat keys and test controls exist.</summary>
    public bool IsDev { get; init; }

    /// <summary>The scene to open instead of the first.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Values that stand in for the build's own settings, by name.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Func<HttpClient> MakeHttpClient { get; init; } = () => new HttpClient();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    /// <summary>Makes a texture of a PNG or JPEG file's bytes, or null when they are no picture. Any thread may call it.</summary>
    public Func<byte[], Texture?> DecodePicture { get; init; } = _ => null;

    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Receives every logged line, from any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);
}
