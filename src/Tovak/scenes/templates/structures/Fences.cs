/*
 * Turns each row of Kinds into two templates, a fence and a door, both built as walls through
 * Structure.Defence. Is comes first in either build, then Dress hangs up the pictures, all hidden
 * but the first. A door also gets a trigger area whose listener holds that same door object.
 */
namespace Tovak.Scenes;

/// <summary>The nine fences and their doors.</summary>
public static class Fences
{
    private const int Shapes = 7;
    private const float DoorAreaRadius = 0.5f;

    /// <summary>A door's pictures by its state: shut, then swung away from someone above it, and from someone below.</summary>
    private static readonly int[] DoorPictures = [0, 2, 1];

    private static readonly (int Id, string Kind)[] Kinds =
    [
        (10001, "twig"),
        (10003, "branch"),
        (10103, "picket"),
        (10004, "log"),
        (10104, "timber"),
        (10005, "redwood"),
        (10105, "redwood_oiled"),
        (10006, "ebony"),
        (10106, "ebony_refined"),
    ];

    public static IEnumerable<Template> All => [.. Kinds.Select(Fence), .. Kinds.Select(Door)];

    private static Template Fence((int Id, string Kind) row) => Structure.Defence(row.Id, isWall: true, it =>
        it.Is(new FenceObject()).Dress(row.Kind, [.. Enumerable.Range(0, Shapes).Select(shape => $"fence_{row.Kind}_{shape}")]));

    /// <summary>
    /// DoorOffset keeps a door's id apart from its fence's, so a new row must leave both ids free.
    /// </summary>
    private static Template Door((int Id, string Kind) row) => Structure.Defence(row.Id + CraftIds.DoorOffset, isWall: true, it =>
    {
        var door = new DoorObject();
        // For twig the list runs door_twig_0, door_twig_2, door_twig_1, so the state can serve as
        // the index.
        it.Is(door).Dress(row.Kind, [.. DoorPictures.Select(picture => $"door_{row.Kind}_{picture}")]);

        var area = it.Body.AddChild("door area");
        area.Add(new CircleCollider { IsTrigger = true, Radius = DoorAreaRadius });
        area.Add(new DoorListener { doorObject = door });
    });

    /// <summary>
    /// Whole and damaged looks come from one list, so an index means the same in both. Doors use
    /// their fence's rubble.
    /// </summary>
    private static void Dress(this Structure it, string kind, string[] sprites)
    {
        var splintered = it.Root.AddChild("break");
        var anim = it.Root.Add(new UnitFenceAnim
        {
            bodyArray = Array.ConvertAll(sprites, sprite => Hidden(it.Body, sprite)),
            breakArray = Array.ConvertAll(sprites, sprite => Hidden(splintered, sprite + "_damaged")),
            fenceBreakSpriteRenderer = it.Wreck.Add<SpriteRenderer>(),
            fenceBreakSpriteArray = [Sprite.Find($"fence_{kind}_rubble_1"), Sprite.Find($"fence_{kind}_rubble_2")],
        });
        anim.bodyArray[0].SetActive(true);
    }

    private static SceneObject Hidden(SceneObject parent, string sprite)
    {
        var look = Structure.Picture(parent, sprite).Object;
        look.SetActive(false);
        return look;
    }
}
