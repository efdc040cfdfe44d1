namespace Tovak.Scenes;

public static partial class Kit
{
    private static readonly Curve Opening = Curve.Through((0, 0), (0.7f, 1.08f), (1, 1));

    /// <summary>
    /// A framed column, 1120 wide and as high as its content, with a localised title on a ribbon and a close button.
    /// <see cref="WindowFrame.Attach"/> puts it on a canvas.
    /// </summary>
    public static WindowFrame Window(string titleKey, params Component[] body) => Window(Text(titleKey, 60), body);

    /// <summary>A window whose title is written by its code.</summary>
    public static WindowFrame Window(Label title, params Component[] body)
    {
        var frame = Titled(title, body);
        frame.CloseButton = CloseButton(frame.Close).At(Anchor.TopRight, 22, 30).In(frame.Object);
        return frame;
    }

    /// <summary>A window with a title, and no way out but its own buttons.</summary>
    public static WindowFrame Titled(Label title, params Component[] body)
    {
        var frame = Dialog(body).Padded(64, 112, 64, 76).With(Ribbon(title, 820).At(Anchor.Top, 0, 58));
        frame.Title = title;
        return frame;
    }

    /// <summary>A window without a title and a close button.</summary>
    public static WindowFrame Dialog(params Component[] body) =>
        Column(body).Named("Frame").Backed("kit_window").Padded(64, 72, 64, 76).Wide(1120).Object.Add<WindowFrame>();

    /// <summary>The red banner of a title.</summary>
    public static Image Ribbon(Label title, float width = 760) =>
        Picture("kit_ribbon").Named("Ribbon").Wide(width).With(title.Light().OneLine().Fill(84, 8, 84, 40));

    /// <summary>Gives a pop-up that is no window the windows' way of opening and closing.</summary>
    public static T Popping<T>(this T ui, SceneObject? panel = null, Image? backPanel = null) where T : UIScale
    {
        (ui.panel, ui.backPanel) = (panel, backPanel);
        (ui.animationShowCurve, ui.animationHideCurve) = (Opening, Curve.InQuad);
        return ui;
    }
}
