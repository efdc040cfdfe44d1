namespace Tovak;

/// <summary>How a shot closes on its target.</summary>
public static class Homing
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>Flies one frame along the way that is left, and never past its end. True when the shot had all but arrived.</summary>
    public static bool Step(SceneObject _shot, Vector3 _way, float _speed)
    {
        _shot.Position += _way.Normalized * MathF.Min(Time.Delta * _speed, _way.Length());
        return _way.Length() <= ArrivalDistance;
    }

    /// <summary>The same over the ground, for a shot that keeps its depth.</summary>
    public static bool Step(SceneObject _shot, SceneObject _target, float _speed) =>
        Step(_shot, (_target.Position - _shot.Position) with { Z = 0 }, _speed);
}
