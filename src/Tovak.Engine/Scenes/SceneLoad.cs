namespace Tovak.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>True once the scene stands and its creation callbacks have run.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1. A scene is built within one frame, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;
}
