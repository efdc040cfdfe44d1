using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The frame of the select scene's tabs: a bar along the top and a sheet over the lower part.</summary>
public static class TabScreen
{
    /// <summary>The height of the view that the sheet leaves above it.</summary>
    public const float ViewHeight = 920;

    /// <summary>A hidden canvas with a way back, a title and the count of gems, over whatever else it is given.</summary>
    public static Canvas Build(SceneObject parent, string titleKey, params Component[] content)
    {
        var canvas = Canvas.Make(titleKey, CanvasOrder.Hud, parent);
        canvas.IsHidden = true;
        Box([
            .. content,
            IconButton("kit_arrow_left", () => SelectSceneManager.Instance?.OnSelect()).Named("Back").At(Anchor.TopLeft, 32, -32),
            Ribbon(Text(titleKey, 56), 560).At(Anchor.Top, -20, -28),
            Gems().At(Anchor.TopRight, -32, -52)]).Fill().In(canvas.Object);
        return canvas;
    }

    /// <summary>A column on a sheet that runs off the bottom of the screen.</summary>
    public static LineLayout Sheet(params Component[] body) =>
        Column(body).Backed("kit_window").Padded(60, 68, 60, 92).Spaced(16).Fill(0, ViewHeight, 0, -64);

    public static PillParts Gems() => Counter("icon_gem", user => user.UserJewel);

    public static PillParts Counter(string icon, Func<UserDataManager, int> count)
    {
        var pill = Pill(icon);
        pill.Object.Add(new CurrencyText { label = pill.Text, count = count });
        return pill;
    }
}
