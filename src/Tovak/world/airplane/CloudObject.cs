namespace Tovak;

/// <summary>A cloud that bobs and drifts to the left, and starts again on the right when it runs into something.</summary>
public sealed class CloudObject : Component
{
    public float speed = 1;

    /// <summary>The most that it rises or sinks.</summary>
    public float height = 0.1f;

    /// <summary>Seconds of one rise or fall.</summary>
    public float heightSpeed = 3;
    public float basePosX = 6;

    protected override void OnStart() =>
        Object.MoveLocalYTo(Chance.Range(-height, height), heightSpeed).Relative().Ease(Curve.InOutQuad).Yoyo();

    protected override void OnUpdate() => Position -= Vector3.UnitX * speed * Time.Delta;

    protected override void OnTriggerEnter(Collider _other) => Position = Position with { X = basePosX };
}
