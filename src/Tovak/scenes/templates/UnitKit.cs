namespace Tovak.Scenes;

/// <summary>The pieces from which the templates of units are put together. A template ends with its unit's <c>Setting</c>.</summary>
public static class UnitKit
{
    extension(SceneObject root)
    {
        /// <summary>A round, solid body that moves by its velocity. <paramref name="reach"/> is the radius that reach is measured by.</summary>
        public Body AddBody(int layer, string tag, float radius, float reach, Vector2 offset = default)
        {
            (root.Layer, root.Tag) = (layer, tag);
            root.Add(new CircleCollider { Radius = radius, Offset = offset });
            root.Add(new UnitColliderSize { colliderSize = reach });
            return root.Add<Body>();
        }

        /// <summary>A range sensor on a child of its own.</summary>
        public T AddSensor<T>(int layer, params string[] tags) where T : UnitListener, new()
        {
            var sensor = new SceneObject("sensor", root) { Layer = layer };
            var circle = sensor.Add(new CircleCollider { IsTrigger = true });
            return sensor.Add(new T { tagList = tags, RangeCollider = circle });
        }

        /// <summary>The front and back figure of a sprite, and the facing that chooses between them.</summary>
        public (Figure Front, Figure Back) AddFigures(string sprite)
        {
            root.Add<SortingGroup>();
            var front = Figure.Assemble(root.AddChild("front"), sprite);
            var back = Figure.Assemble(root.AddChild("back"), Sprite.FindOptional($"{sprite}_back")?.Name ?? sprite);
            back.Object.SetActive(false);
            root.Add(new UnitLookDir { frontObject = front.Object, backObject = back.Object });
            return (front, back);
        }

        /// <summary>A creature's whole look: its figures, its facing and its animation.</summary>
        public UnitTestAnim AddCreature(string sprite, Gait gait)
        {
            var (front, back) = root.AddFigures(sprite);
            return root.Add(new UnitTestAnim { front = front, back = back, animDic = gait.States() });
        }
    }
}
