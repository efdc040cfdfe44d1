using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The balloons of the prompts, and their manager.</summary>
public static class PromptScreen
{
    /// <summary>One is shown at a time; the others are for while earlier ones still close.</summary>
    private const int Balloons = 4;

    public static InteractionManager Build()
    {
        var canvas = Canvas.Make("Prompts", CanvasOrder.WorldWidgets);
        var balloons = Enumerable.Range(0, Balloons).Select(_ => Balloon(canvas)).ToList();
        return canvas.Object.Add(new InteractionManager { interactionPanelList = balloons });
    }

    private static InteractionUI Balloon(Canvas canvas)
    {
        InteractionUI ui = null!;
        var bubble = Bubble(Icon(size: 104).As(out var icon)).Named("Prompt").Padded(24, 18, 24, 28).At(Anchor.Bottom, 0, 32)
            .Clickable(() => ui.OnClickButton(), 1.1f);
        var root = Box(bubble).Named("Balloon").Sized(1, 1).At(Anchor.Center).Hidden().In(canvas.Object);
        ui = new InteractionUI { interactionIconImage = icon, isActiveBackbutton = false, isSound = false };
        return root.Object.Add(ui.Popping());
    }
}
