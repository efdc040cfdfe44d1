namespace Tovak.Scenes;

/// <summary>Templates of projectiles.</summary>
public static class Shots
{
    private const int Order = 4;

    /// <summary>A shot with a picture that is drawn pointing right. It flashes when it strikes, unless it has an effect of its own.</summary>
    public static Template Of(string sprite, Func<ProjectileObject> projectile) => new(sprite, root =>
    {
        var picture = AddPicture(root, sprite);
        var shot = root.Add(projectile());
        shot.picture = picture;
        shot.bombEffect ??= shot is ProjectileSplashObject ? Effects.Explosion : Effects.Hit;
    });

    /// <summary>A shot that is only its picture, for a shooter that flies it itself.</summary>
    public static Template Picture(string sprite) => new(sprite, root => AddPicture(root, sprite));

    private static SceneObject AddPicture(SceneObject root, string sprite)
    {
        var picture = root.AddChild("picture");
        picture.LocalScale = new Vector2(-1, 1);
        picture.Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = Order });
        return picture;
    }
}
