namespace Tovak.Scenes;

/// <summary>Plain pictures in the world.</summary>
public static class Scenery
{
    extension(SceneObject parent)
    {
        public SpriteRenderer AddSprite(string sprite, int order, float x = 0, float y = 0) =>
            parent.AddChild(sprite, x, y).Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = order });

        /// <summary>A picture with a child for each of its parts and points, named for it and standing on its joint.</summary>
        public SceneObject AddLayered(string sprite)
        {
            var root = parent.AddChild(sprite);
            foreach (var (order, part) in (Sprite.Find(sprite)?.Parts ?? []).Index())
            {
                root.AddChild(part.PartName!, part.Joint.X, part.Joint.Y)
                    .Add(new SpriteRenderer { Sprite = part.IsPoint ? null : part, Order = order });
            }

            return root;
        }
    }
}
