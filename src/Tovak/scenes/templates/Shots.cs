namespace Tovak.Scenes;

/// <summary>Templates of projectiles.</summary>
public static class Shots
{
    private const int Order = 4;

    /// <summary>A shot with a picture that is drawn pointing right. It flashes when fired and when it strikes, unless it has effects of its own.</summary>
    public static Template Of(string sprite, Func<ProjectileObject> projectile) => new(sprite, root =>
    {
        AddPicture(root, sprite);
        var shot = root.Add(projectile());
        shot.shootEffect ??= Effects.Muzzle;
        shot.bombEffect ??= shot is ProjectileSplashObject ? Effects.Explosion : Effects.Hit;
    });

    /// <summary>A shot that is only its picture, for a shooter that flies it itself.</summary>
    public static Template Picture(string sprite) => new(sprite, root => AddPicture(root, sprite));

    private static void AddPicture(SceneObject root, string sprite)
    {
        var picture = root.AddChild("picture");
        picture.LocalScale = new Vector2(-1, 1);
        picture.Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = Order });
    }
}
