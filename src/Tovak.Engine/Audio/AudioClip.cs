using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Tovak.Engine;

/// <summary>An Ogg file of assets/Sound. Only the device decodes it.</summary>
public sealed class AudioClip
{
    private static readonly IReadOnlyDictionary<string, string> Files = Assets.Index("Sound", ".ogg");
    private static readonly ConcurrentDictionary<string, AudioClip?> Known = new();

    private AudioClip(string name, string path, float length) => (Name, FilePath, Length) = (name, path, length);

    public static IEnumerable<string> Names => Files.Keys;

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The clip of that name. A missing one is null, and is logged once.</summary>
    public static AudioClip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var clip = FindOptional(name);
        if (clip is null)
        {
            MissingAssets.Report("clip", name);
        }

        return clip;
    }

    /// <summary>The clip of that name where there need not be one.</summary>
    public static AudioClip? FindOptional(string name) => Known.GetOrAdd(name, Load);

    public override string ToString() => Name;

    /// <summary>The first page names the sample rate, and the last page counts the samples.</summary>
    private static AudioClip? Load(string name)
    {
        const int RateInHeader = 12, SamplesInPage = 6;
        if (!Files.TryGetValue(name, out var path))
        {
            return null;
        }

        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        var (header, lastPage) = (file.IndexOf("\u0001vorbis"u8), file.LastIndexOf("OggS\0"u8));
        if (header < 0 || lastPage < header + RateInHeader || lastPage + SamplesInPage + sizeof(long) > file.Length)
        {
            return null;
        }

        float samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + SamplesInPage)..]);
        return new AudioClip(name, path, samples / BinaryPrimitives.ReadInt32LittleEndian(file[(header + RateInHeader)..]));
    }
}
