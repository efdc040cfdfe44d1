namespace Tovak;

/// <summary>A layer of scenery that slides sideways with the camera, so that it seems near or far.</summary>
public sealed class SlowMoveObject : Component
{
    /// <summary>The camera's x at which the layer is where it started.</summary>
    public float centerX;

    /// <summary>How far the layer moves against each unit of the camera's way. Below 0 it lags behind, as distant things do.</summary>
    public float Power = 5;

    private Vector3 startPos;

    protected override void OnStart() => startPos = Position;

    protected override void OnLateUpdate() =>
        Position = startPos + Vector3.UnitX * (centerX - (Camera.Main?.Position.X ?? centerX)) * Power;
}
