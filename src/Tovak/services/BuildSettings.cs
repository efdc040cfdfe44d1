using System.Globalization;
using System.Reflection;

namespace Tovak;

/// <summary>What differs from one build to another. Each is an MSBuild property of the same name, and none is set as shipped.</summary>
public static class BuildSettings
{
    private static readonly IReadOnlyDictionary<string, string?> Built =
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().ToDictionary(pair => pair.Key, pair => pair.Value);

    /// <summary>The scheme and host of Vostrel's web service.</summary>
    public static string? VostrelHost => Read(nameof(VostrelHost))?.TrimEnd('/');

    /// <summary>The game's number at that service.</summary>
    public static int? VostrelGameId => int.TryParse(Read(nameof(VostrelGameId)), CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>The game's own page in the store, where it is rated and updated.</summary>
    public static string? StorePage => Read(nameof(StorePage));

    public static string? VideoChannel => Read(nameof(VideoChannel));

    public static string? SocialPage => Read(nameof(SocialPage));

    /// <summary>The rewarded videos' ad unit: 32 hexadecimal digits.</summary>
    public static string AdUnitId => Read(nameof(AdUnitId)) ?? new string('0', 32);

    private static string? Read(string _name) =>
        (App.Current.Options.Settings.GetValueOrDefault(_name) ?? Built.GetValueOrDefault(_name)) is { Length: > 0 } value ? value : null;
}
