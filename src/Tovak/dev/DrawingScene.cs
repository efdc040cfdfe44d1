/*
 * Builds a scene of sprites, masked pictures, texts and a scrolling list from the engine's own
 * components, without the kit. The builder in Scene makes the camera, then the glade in the world,
 * and then the screen canvas with its masks, panel and button. Stand makes single world sprites,
 * while Picture and Text put their component on a node that Box sizes and places. The panel is
 * made before the button because the button's click hands it to Pop.
 */
namespace Tovak.Dev;

/// <summary>A test card for the window: every way of drawing, on one screen, with a panel to pop and a list to scroll.</summary>
public static class DrawingScene
{
    private static readonly Color Ink = Color.FromHex(0x33261f);

    private static readonly string[] Greetings =
    [
        "밤이 오고 있습니다", "Night is falling", "夜幕即将降临", "もうすぐ夜になります", "La nuit tombe déjà", "Die Nacht rückt näher", "Наступает ночь",
    ];

    public static Scene Scene { get; } = new(nameof(DrawingScene), () =>
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.FromHex(0x9cc462) });
        Glade();

        var screen = Canvas.Make("Screen", 0).Object;
        Masks(screen);
        var panel = Panel(screen);
        var button = Picture(screen, "kit_button_amber", 0, -980, 420, 140).Object;
        Text(button, "Pop", 0, 8, 56);
        button.Add(new TintButton { Clicked = [() => Pop(panel)] });
    });

    private static void Glade()
    {
        // Order -1 puts the ground behind the other sprites, which keep the default order.
        Stand("camp_dirt", 0, 2.4f).Order = -1;
        Stand("tree_oak", -1.9f, 2.6f);
        Stand("castaway", -1.6f, 2.9f);
        Stand("rock_stone", -0.6f, 1.7f);
        Stand("tree_birch", 0.3f, 2.9f);
        Stand("prowler", 0.5f, 1.6f).Color = new Color(1, 0.5f, 0.5f);
        Stand("castaway", -0.4f, 1.5f).Object.LocalScale = new Vector2(-1, 1);

        // One picture put together from its parts, at three times its size.
        var giant = new SceneObject("Giant") { LocalPosition = new Vector3(1.7f, 1.4f, 0), LocalScale = new Vector2(3) };
        // The part orders below count up from 0 and overlap those of the glade's sprites, so the
        // parts are sorted as one group.
        giant.Add<SortingGroup>();
        // A part's place in the list becomes its drawing order. If the sprite is not found, the
        // loop runs zero times and the head's lookup below is skipped by its null check.
        foreach (var (order, part) in (Sprite.Find("druid")?.Parts ?? []).Index())
        {
            giant.AddChild(part.Name, part.Joint.X, part.Joint.Y).Add(new SpriteRenderer { Sprite = part, Order = order });
        }

        giant.Find("druid#head")?.RotateTo(12, 1).Yoyo();
    }

    private static void Masks(SceneObject screen)
    {
        var fog = new Texture(8, 8);
        fog.Fill(Color.Black.WithAlpha(0.4f));
        // Clears three of the 64 texels; stretched over a box of 220, each one covers 27.5 units.
        fog[2, 5] = fog[3, 5] = fog[3, 4] = Color.Clear;

        var porthole = Box(screen, "Porthole", -480, 960, 220, 220);
        porthole.Add(new Mask { IsRound = true });
        // At 280 by 340 the palm is larger than its 220 box, so the round mask has something to
        // cut off.
        Picture(porthole, "tree_palm", 0, -40, 280, 340);
        Box(porthole, "Fog", 0, 0, 220, 220).Add(new Image { Texture = fog });

        var dial = Picture(screen, "kit_round_blue", -240, 960, 180, 180);
        (dial.FillStyle, dial.Fill) = (FillStyle.Radial, 0.7f);
        Box(screen, "Dusk", 420, 940, 400, 320).Add(new Image { Color = Color.FromHex(0x5a6ac8), Blend = Blend.Multiply });
        var title = Text(screen, "DAY 7", 200, 990, 90);
        (title.Color, title.OutlineWidth, title.OutlineColor) = (Color.White, 8, Ink);
    }

    private static SceneObject Panel(SceneObject screen)
    {
        const int Rows = 20, Pitch = 110;
        var panel = Picture(screen, "kit_panel", 0, -330, 1120, 1080).Object;
        foreach (var (line, greeting) in Greetings.Index())
        {
            // Seven lines, 130 apart, run from 390 down to -390, which centres them on the panel.
            Text(panel, greeting, -260, 390 - line * 130, line % 2 == 0 ? 44 : 36);
        }

        var view = Picture(panel, "kit_well", 270, 0, 460, 940).Object;
        var content = Box(view, "Rows", 0, 0, 460, Rows * Pitch);
        content.UiRect.Pivot = Anchor.Top;
        content.UiRect.Pin(Anchor.Top, Vector2.Zero);
        view.Add<Mask>();
        view.Add(new ScrollView { Content = content.UiRect });
        for (var row = 0; row < Rows; row++)
        {
            // Centres the rows on the content: row 0 sits at 110 * 9.5 = 1045 and row 19 at -1045.
            // The 2f matters, as whole-number division would make 9.5 into 9 and shift each row by
            // 55.
            Text(Picture(content, "kit_card", 0, Pitch * ((Rows - 1) / 2f - row), 420, 100).Object, $"Row {row + 1}", 0, 0, 40);
        }

        return panel;
    }

    private static void Pop(SceneObject panel)
    {
        // Stops a running scale first, so that two never pull at the panel together. The 0.5 test
        // then picks the direction even in mid-move: at 0.3 the panel grows back to 1, at 0.7 it
        // shrinks to 0.
        panel.KillTweens();
        panel.ScaleTo(panel.LocalScale.X < 0.5f ? 1 : 0, 0.3f);
    }

    private static SpriteRenderer Stand(string sprite, float x, float y) =>
        new SceneObject(sprite) { LocalPosition = new Vector3(x, y, 0) }.Add(new SpriteRenderer { Sprite = Sprite.Find(sprite) });

    private static Image Picture(SceneObject parent, string sprite, float x, float y, float width, float height) =>
        Box(parent, sprite, x, y, width, height).Add(new Image { Sprite = Sprite.Find(sprite) });

    private static Label Text(SceneObject parent, string text, float x, float y, float size) =>
        Box(parent, "Text", x, y, 520, 100).Add(new Label { Text = text, FontSize = size, Color = Ink });

    private static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var box = new SceneObject(name, parent);
        (box.UiRect.Size, box.UiRect.Offset) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }
}
