/*
 * Checks the object pool and the effect manager, which both hand out objects made from a template.
 * An object becomes free for reuse when it is deactivated, and a pool lasts only as long as its
 * scene.
 */
namespace Tovak.Tests;

public class PoolTests
{
    private static readonly Template Spark = new("spark", _ => { });

    [Fact]
    public void APoolReusesIdleObjectsGrowsWhenItMustAndGoesWithItsScene()
    {
        using var game = Play.Stage(() => { });
        ObjectPoolManager.Regist("tile", Spark, 2);
        Assert.Null(ObjectPoolManager.Spawn("never registered", Vector3.Zero));

        var (first, second, third) = (Spawn()!, Spawn()!, Spawn()!);
        // The pool was registered with two objects, so the third call has to make one.
        Assert.Equal(("tile(0)", "tile(1)", "tile(2)"), (first.Name, second.Name, third.Name));
        Assert.Equal((true, new Vector3(1, 2, -1), null), (third.IsActive, third.Position, third.Parent));

        first.Destroy();
        second.SetActive(false);
        game.Frames();
        Assert.Same(second, Spawn());
        // Numbers are not reused: the destroyed tile(0) leaves a gap, and the next object is
        // tile(3).
        Assert.Equal("tile(3)", Spawn()!.Name);

        Scene.Load(Scene.Current.Name);
        game.Frames();
        Assert.Null(Spawn());

        static SceneObject? Spawn() => ObjectPoolManager.Spawn("tile", new Vector3(1, 2, -1));
    }

    [Fact]
    public void ATimedEffectGoesBackToItsManager()
    {
        using var game = Play.Stage(() => new SceneObject("Effects").Add(new EffectManager { effectDataList = [Spark] }));
        var effects = EffectManager.Instance;
        var (timed, lasting) = (effects.Spawn("spark", Vector3.One, 2)!, effects.Spawn("spark", Vector3.One, 0)!);
        game.Wait(1.9f);
        Assert.True(timed.IsActive);

        game.Wait(0.2f);
        // After 2.1 s the effect timed for 2 s is inactive and back under its manager; a time of 0
        // means no end.
        Assert.Equal((false, effects.Object, true), (timed.IsActive, timed.Parent, lasting.IsActive));
    }
}
