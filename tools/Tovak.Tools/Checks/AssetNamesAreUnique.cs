namespace Tovak.Tools;

/// <summary>The game finds an asset by its name alone, so of two with one name it would silently take the first.</summary>
public sealed class AssetNamesAreUnique : IRule
{
    public IEnumerable<string> Faults() => Twins("Sprites", ".svg").Concat(Twins("Sound", ".ogg"));

    private static IEnumerable<string> Twins(string folder, string extension) =>
        from file in Assets.Files(folder, extension)
        group Path.GetRelativePath(Assets.Root, file) by Path.GetFileName(file) into twins
        where twins.Count() > 1
        select $"assets: one name for {string.Join(" and ", twins)}";
}
