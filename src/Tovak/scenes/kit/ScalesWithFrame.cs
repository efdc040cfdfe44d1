namespace Tovak.Scenes;

/// <summary>Scales its object with a frame that opens and shuts by its size, so that the frame never cuts what it holds.</summary>
public sealed class ScalesWithFrame : Component
{
    /// <summary>As wide as this object when it is open.</summary>
    public required UiRect Frame { get; init; }

    protected override void OnLateUpdate() => Object.LocalScale = new Vector2(Frame.Size.X / Object.UiRect.Size.X);
}
