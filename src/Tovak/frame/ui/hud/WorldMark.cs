namespace Tovak;

/// <summary>Keeps its object at the place in the world that a widget covers, so that things of the world can fly to the widget.</summary>
public sealed class WorldMark : Component
{
    public required SceneObject widget;

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Position = camera.CanvasToWorld(widget.Position.XY).WithZ(-1);
        }
    }
}
