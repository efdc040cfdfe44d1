/*
 * Throws the two shell halves to opposite sides as soon as the object starts, and sets the object
 * to be destroyed once its lifetime is over.
 */
namespace Tovak;

/// <summary>The two halves of an eggshell, flying apart.</summary>
public sealed class EggEffectObject : Component
{
    private const float Lifetime = 1;

    public required SceneObject leftEgg;
    public required SceneObject rightEgg;
    public Curve animCurve = Curve.Arc;

    public void Play()
    {
        Throw(leftEgg, -0.5f);
        Throw(rightEgg, 0.5f);
    }

    protected override void OnStart()
    {
        Play();
        Object.Destroy(Lifetime);
    }

    /// <summary>
    /// The offset counts from where the half is now, so playing again throws it on from there.
    /// </summary>
    private void Throw(SceneObject _half, float _aside) =>
        MyHelper.Instance.Shoot(_half, _half.Position + new Vector3(_aside, 0.2f, 0), Chance.Range(0.1f, 0.3f), 0.3f, animCurve, null);
}
