namespace Tovak.Scenes;

/// <summary>The game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    /// <summary>The dark of night, which covers the world alone.</summary>
    public const int Night = -1;

    /// <summary>What follows things in the world: health bars, prompts, timer bubbles.</summary>
    public const int WorldWidgets = 0;
    public const int Hud = 1;

    /// <summary>Build mode, which keeps the pointer from the HUD.</summary>
    public const int Building = Canvas.AboveHud + 1;
    public const int Windows = Canvas.AboveHud + 2;

    /// <summary>The morning choice and the result, over whatever was open when they came.</summary>
    public const int Results = Windows + 2;

    /// <summary>The tutorial lifts what it points at to the next order.</summary>
    public const int Tutorial = 10;
    public const int Loading = 20;
    public const int MessageBox = 30;
    public const int Promotion = 40;
    public const int Consent = 41;
    public const int Video = 50;
}
