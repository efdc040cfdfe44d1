namespace Tovak.Engine;

/// <summary>A named picture, or one part of it. All its measures are in the picture's pixels, with y up.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's pixels make one unit of the world.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>The name it is found by: "prowler", or "prowler#head" for a part.</summary>
    public required string Name { get; init; }

    public required string FilePath { get; init; }

    /// <summary>The size of the whole picture, for a part too.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point that lies on the object's position, from the lower left corner.</summary>
    public required Vector2 Pivot { get; init; }

    public Borders Slice { get; init; }

    /// <summary>The part's own name ("head"), or null for a whole picture.</summary>
    public string? PartName { get; init; }

    /// <summary>Where a part's pivot lies in the world, in units, when the whole picture stands at the origin.</summary>
    public Vector2 Joint { get; init; }

    /// <summary>A part with nothing in it, which only marks a point.</summary>
    public bool IsPoint { get; init; }

    /// <summary>The parts and points of a whole picture, in drawing order.</summary>
    public IReadOnlyList<Sprite> Parts { get; init; } = [];

    /// <summary>The picture's box in the world, in units, when its pivot stands at the origin.</summary>
    public Rect Bounds => new(-Pivot / PixelsPerUnit, (Size - Pivot) / PixelsPerUnit);

    /// <summary>The names of all whole pictures.</summary>
    public static IEnumerable<string> Names => SpriteCatalogue.Names;

    /// <summary>The sprite of that name. A missing one is null, and is logged once.</summary>
    public static Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var sprite = SpriteCatalogue.Find(name);
        if (sprite is null)
        {
            MissingAssets.Report("sprite", name);
        }

        return sprite;
    }

    /// <summary>The sprite of that name where there need not be one, such as a back view.</summary>
    public static Sprite? FindOptional(string name) => SpriteCatalogue.Find(name);

    /// <summary>The part or point of that name, or null.</summary>
    public Sprite? Part(string name)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].PartName == name)
            {
                return Parts[i];
            }
        }

        return null;
    }

    public override string ToString() => Name;
}
