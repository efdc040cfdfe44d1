namespace Tovak.Engine;

/// <summary>Steps the application's tweens, oldest first, so that the newest of two on one value wins.</summary>
internal sealed class TweenRunner : AppSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public IEnumerable<Tween> On(SceneObject target) => tweens.Where(tween => tween.IsRunning && tween.Target == target);

    protected internal override void Update()
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            Log.Guard(tweens[i], static tween => tween.Advance());
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
