namespace Tovak.Engine;

/// <summary>The assets folder: beside a published program, or above a build's output in the source tree.</summary>
public static class Assets
{
    public static readonly string Root = FindRoot();

    /// <summary>The files of one kind anywhere under a subfolder, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string extension)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>The same files by the name that the game knows them by.</summary>
    public static IReadOnlyDictionary<string, string> Index(string folder, string extension)
    {
        var index = new Dictionary<string, string>();
        foreach (var file in Files(folder, extension))
        {
            index.TryAdd(Path.GetFileNameWithoutExtension(file), file);
        }

        return index;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(path))
            {
                return path;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
