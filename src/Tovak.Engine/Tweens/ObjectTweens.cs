namespace Tovak.Engine;

/// <summary>Tweens of an object's place, size and turn.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        /// <summary>Whether any tween runs on the object or one of its components.</summary>
        public bool IsTweening => App.Current.System<TweenRunner>().On(target).Any();

        /// <summary>Stops every tween of the object and its components where it stands.</summary>
        public void KillTweens()
        {
            foreach (var tween in App.Current.System<TweenRunner>().On(target))
            {
                tween.Kill();
            }
        }

        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.Of(target, () => target.Position, value => target.Position = value, position, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Tween.Of(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration);

        public Tween MoveLocalXTo(float x, float duration) =>
            Tween.Of(target, () => target.LocalPosition.X, value => target.LocalPosition = target.LocalPosition with { X = value }, x, duration);

        public Tween MoveLocalYTo(float y, float duration) =>
            Tween.Of(target, () => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value }, y, duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector2(scale), duration);

        public Tween RotateTo(float degrees, float duration) =>
            Tween.Of(target, () => target.LocalRotation, value => target.LocalRotation = value, degrees, duration);

        /// <summary>Moves to a place in the world in one hop of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, float duration) =>
            target.MoveTo(position, duration).Detour(t => Vector3.UnitY * (4 * height * Curve.Arc.At(t)));

        /// <summary>Rattles the local position, less and less, and ends where it began.</summary>
        public Tween Shake(float strength, float duration, int shakesPerSecond = 10)
        {
            var legs = Math.Max(2, (int)(duration * shakesPerSecond));
            var stops = new Vector2[legs + 1];
            var angle = Chance.Range(0f, 360f);
            for (var i = 1; i < legs; i++)
            {
                angle += 180 + Chance.Range(-90f, 90f);
                stops[i] = Maths.Direction(angle) * (strength * (legs - i + 1) / legs);
            }

            return target.MoveLocalTo(Vector3.Zero, duration).Relative().Ease(Curve.Linear).Detour(t =>
            {
                var leg = Math.Min((int)(t * legs), legs - 1);
                return Vector2.Lerp(stops[leg], stops[leg + 1], t * legs - leg).WithZ(0);
            });
        }

        /// <summary>Swings the scale out by <paramref name="punch"/> and back past its rest, less and less, and ends where it began.</summary>
        public Tween PunchScale(Vector2 punch, float duration, int swings = 2) =>
            target.ScaleTo(0, duration).Relative().Ease(Curve.Linear)
                .Detour(t => (punch * (MathF.Sin(t * swings * MathF.PI) * (1 - t))).WithZ(0));
    }
}
