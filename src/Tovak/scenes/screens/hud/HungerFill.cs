namespace Tovak.Scenes;

/// <summary>Fills the hunger bar up to its marker.</summary>
public sealed class HungerFill : Component
{
    public required Image Bar { get; init; }

    public required SceneObject Marker { get; init; }

    protected override void OnLateUpdate()
    {
        var travel = Object.UiRect.Size.X - 2 * PlayerGUIManager.HungryCursorMargin;
        Bar.Fill = 0.5f + Marker.LocalPosition.X / travel;
    }
}
