/*
 * Turns SVG files into sprites by name. The files are indexed once, and each is parsed only when
 * its name is first looked up; the outcome is kept, even a null, so a failed name is not tried
 * again. Only sizes, pivots, slices and the ids of top-level groups are read here, not the shapes.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tovak.Engine;

/// <summary>The sprites on disk. A file is read when first asked for, once for the whole process: sprites never change.</summary>
internal static class SpriteCatalogue
{
    private static readonly IReadOnlyDictionary<string, string> Files = Assets.Index("Sprites", ".svg");
    private static readonly ConcurrentDictionary<string, Sprite?> Known = new();

    public static IEnumerable<string> Names => Files.Keys;

    /// <summary>
    /// Threads that race may both load a name, but one result is kept and handed to both. Loading a
    /// part calls back into this method, which works because the dictionary runs Load outside its
    /// locks.
    /// </summary>
    public static Sprite? Find(string name) => Known.GetOrAdd(name, Load);

    private static Sprite? Load(string name)
    {
        if (name.Split('#') is [var whole, var part])
        {
            // Goes through the whole picture, so "prowler#head" gives the very instance held in
            // the Parts of "prowler".
            return Find(whole)?.Part(part);
        }

        try
        {
            return Files.TryGetValue(name, out var path) ? Read(name, path) : null;
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            // A picture that cannot be read is reported as a missing one.
            return null;
        }
    }

    private static Sprite Read(string name, string path)
    {
        var root = XElement.Load(path);
        // A missing attribute gives an empty array and fails this match, as zero does.
        if ((Numbers(root, "width"), Numbers(root, "height")) is not ([> 0 and var width], [> 0 and var height]))
        {
            throw new FormatException("A sprite needs a width and a height.");
        }

        var size = new Vector2(width, height);
        var pivot = PivotOf(root, height) ?? size / 2;
        var parts = new List<Sprite>();
        foreach (var group in root.Elements())
        {
            if (group.Name.LocalName == "g" && group.Attribute("id")?.Value is { } id)
            {
                // A group without a pivot takes the picture's, which makes its joint zero.
                var joint = PivotOf(group, height) ?? pivot;
                parts.Add(new Sprite
                {
                    Name = $"{name}#{id}",
                    FilePath = path,
                    Size = size,
                    Pivot = joint,
                    PartName = id,
                    Joint = (joint - pivot) / Sprite.PixelsPerUnit,
                    IsPoint = !group.HasElements,
                });
            }
        }

        var slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : default;
        return new Sprite { Name = name, FilePath = path, Size = size, Pivot = pivot, Slice = slice, Parts = parts.ToArray() };
    }

    /// <summary>
    /// SVG counts y downwards and sprites upwards: at height 400, "100 300" becomes (100, 100).
    /// </summary>
    private static Vector2? PivotOf(XElement element, float height) =>
        Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x, height - y) : null;

    /// <summary>
    /// Empty if the attribute is missing; a word such as "12px" throws the FormatException that
    /// Load turns into null.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
