namespace Tovak.Scenes;

/// <summary>The HUD's canvas, and the empty boxes on it that other screens fill.</summary>
/// <param name="Minimap">260 x 260, at the upper right.</param>
/// <param name="Mission">500 x 150, under the hunger bar.</param>
public sealed record HudPlaces(Canvas Canvas, UiRect Minimap, UiRect Mission);
