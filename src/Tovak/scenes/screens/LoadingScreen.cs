/*
 * Builds the two canvases that cover the game while it loads and hands their parts to the managers
 * that drive them. Build first makes the fuller screen, a card with one island of figures for each
 * tip, run by LoadingManager, and then the plain one, run by LoadSceneManager. Both take their
 * tips from the same table and share the wallpaper, and both covers are built hidden. The layout
 * has to exist before its manager does, because the out variables filled along the way become the
 * manager's fields.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The two loading screens, which outlive every scene.</summary>
public static class LoadingScreen
{
    private static readonly Color Night = Color.FromHex(0x27407a);

    /// <summary>
    /// Wallpaper steps through this array by four, so its nine entries come up as 0, 4, 8, 3, 7, 2,
    /// 6, 1, 5 before any repeats. That works because 4 and 9 share no factor: with eight entries
    /// only two of them would ever appear. Its columns run from -2.25 to 1.75 on even rows and from
    /// -1.75 to 2.25 on odd ones, which gives the half-step stagger.
    /// </summary>
    private static readonly string[] Pattern =
        ["icon_gather", "icon_moon", "icon_hunger", "tovak_ui_btn_cha_skill_shield", "icon_egg", "icon_build", "icon_sun", "icon_paw", "icon_map"];

#pragma warning disable format
    /// <summary>Each tip's key, and who stands on its island: left, in the middle and right.</summary>
    private static readonly (string Key, string Left, string Middle, string Right)[] Tips =
    [
        ("낮에는 나무와 돌을 부지런히 모아 두세요.",                   "tree_birch",      "castaway",         "rock_stone"),
        ("밤이 오기 전에 울타리와 포탑으로 캠프를 지키세요.",          "fence_picket_0",  "campfire",         "prowler"),
        ("배가 고프면 체력이 줄어듭니다. 먹을 것을 챙기세요.",         "plant_leafy",     "big_sister",       "crate_ration"),
        ("요리한 음식은 날것보다 훨씬 든든합니다.",                    "crate_feast",     "barbecue",         "boss"),
        ("알을 부화시키면 함께 싸우는 펫을 얻습니다.",                 "parrot",          "incubator",        "baby_dragon"),
        ("캠프에서 멀어질수록 더 좋은 재료가 나옵니다.",               "rock_obsidian",   "architect",        "tree_palm"),
        ("부서진 시설은 아침에 잊지 말고 수리하세요.",                 "mouse_big",       "fence_log_0_damaged", "beaver"),
        ("안테나에서는 생존 중에도 스킬을 올릴 수 있습니다.",          "druid",           "antenna",          "crate_gem_small"),
        ("상인을 만나면 귀한 물건을 살 수 있습니다.",                  "castaway",        "merchant",         "storage_chest"),
        ("비행기를 고치면 섬을 탈출할 수 있습니다.",                   "",                "airplane_wrecked", ""),
    ];
#pragma warning restore format

    public static void Build()
    {
        BuildMain();
        BuildPlain();
    }

    private static void BuildMain()
    {
        var canvas = Canvas.Make("Loading", CanvasOrder.Loading);
        // One island per tip, in the order of Tips; the pairing with the texts further down relies
        // on that order.
        var islands = Array.ConvertAll(Tips, tip => Island(tip.Left, tip.Middle, tip.Right));
        // The islands lie on top of one another in the same page, each built hidden, so that one
        // can be shown for the current tip. The tip text keeps the space below them: 1020 - 720 -
        // 72 leaves it 228 units of height.
        var card = Box(
            Box([
                Picture("loading_island").At(Anchor.Top, 0, -56),
                .. islands,
                Value(size: 52).Fill(80, 720, 80, 72).As(out var tipText)]).Sized(1060, 1020).AsObject(out var page))
            .Backed("kit_window").Sized(1060, 1020);
        page.Add(new ScalesWithFrame { Frame = card });
        card.Object.Add(new Mask { Inset = 40 });

        var fade = Cover(Color.Black.WithAlpha(0)).Named("Fade").Hidden().In(canvas.Object);
        var screen = Cover(Night).Named("Screen").With(
            Wallpaper().As(out var wallpaper),
            Picture("loading_shade").Sized(1242, 700).At(Anchor.Top).As(out var top),
            Picture("loading_shade").Sized(1242, 700).At(Anchor.Center, 0, -754).As(out var bottom),
            Icon("title_logo").Sized(760, 260).At(Anchor.Center, 0, 720).AsObject(out var logo),
            card.At(Anchor.Center, 0, 20),
            Gauge(Tone.Amber, 0, height: 72).Wide(900).At(Anchor.Center, 0, -650).As(out var gauge)).Hidden().In(canvas.Object);
        // The lower shade is the same picture as the upper one, turned upside down by a negative Y
        // scale. Its centre at -754 less half its height of 700 gives -1104, the lower edge of a
        // screen 2208 high.
        bottom.Object.LocalScale = new Vector2(1, -1);
        fade.Object.Add<Modal>();
        screen.Object.Add<Modal>();

        // Zip joins each tip's key to the island at the same index. Both sequences come from Tips,
        // so they have equal lengths and nothing is dropped.
        var manager = canvas.Object.Add(new LoadingManager
        {
            panel = screen.Object,
            fadeImage = fade,
            mainPanel = screen.Object.Add<UiGroup>(),
            backPanel = wallpaper.Object.Add<UiGroup>(),
            loadingPanel = card,
            logo = logo,
            gradationImage = [top, bottom],
            animCurve = Curve.OutQuart,
            gaugeImage = gauge.Bar,
            gaugeValueText = gauge.Text,
            loadingTipText = tipText,
            loadingInfo = [.. Tips.Zip(islands, (tip, island) => new LoadingInfo(island.Object, tip.Key))],
        });
        // Init has to wait until the initializer above has filled the fields, and Off follows it
        // so that the manager starts out switched off.
        manager.Init();
        manager.Off();
    }

    private static void BuildPlain()
    {
        // One step above the main loading canvas, so this screen lies over that one if both are
        // shown.
        var canvas = Canvas.Make("LoadScene", CanvasOrder.Loading + 1);
        var screen = Cover(Night).Named("Screen").With(
            Wallpaper(),
            Column(
                Icon("title_logo").Sized(760, 260),
                Value(size: 52).Light().Tall(280).As(out var tipText),
                Gauge(Tone.Amber, height: 72).Wide(900).As(out var gauge)).Wide(1000).AsObject(out var content)).Hidden().In(canvas.Object);
        screen.Object.Add<Modal>();
        // The bar's present size is read and written back as a fixed size around a centre anchor,
        // before GaugeBar is given the rectangle.
        var bar = gauge.Bar.UiRect;
        bar.Sized(bar.Size.X, bar.Size.Y).At(Anchor.Center);

        // The animator scales only the content, so the cover keeps filling the screen. "show"
        // starts at 0.8 and ends at 1, passing 1 briefly because OutBack overshoots; "hide" goes
        // on from 1 to 1.1. Each lasts 0.5. The band is an eighth of the screen's height, 2208 / 8
        // = 276.
        canvas.Object.Add(new LoadSceneManager
        {
            fadeImageGroup = screen.Object.Add<UiGroup>(),
            fadeAnimImage = screen,
            fadeScaleImage = Make("Band", new Image { Color = Night }).Sized(1242, 2208 / 8).Hidden().In(canvas.Object),
            loadingGaugeBar = gauge.Object.Add(new GaugeBar { gaugeBarRect = bar }),
            gaugeValueText = gauge.Text,
            anim = screen.Object.Add(new Animator
            {
                states = new()
                {
                    ["show"] = (0.5f, t => content.LocalScale = new Vector2(0.8f + 0.2f * Curve.OutBack.At(t))),
                    ["hide"] = (0.5f, t => content.LocalScale = new Vector2(1 + 0.1f * t)),
                },
            }),
            tipText = tipText,
            tipString = Array.ConvertAll(Tips, tip => tip.Key),
        });
    }

    /// <summary>
    /// The middle figure comes last in the cast, and later children cover earlier ones, so it
    /// stands in front of its neighbours.
    /// </summary>
    private static UiRect Island(string left, string middle, string right)
    {
        (string Sprite, float X, float Y)[] cast = [(left, -250, 20), (right, 250, 20), (middle, 0, -30)];
        // An empty name means that nobody stands there, as on both sides of the airplane in the
        // last tip.
        var present = cast.Where(one => one.Sprite != "");
        return Box([.. present.Select(one => Standing(one.Sprite, one.X, one.Y, ScaleOf(one.Sprite)))]).Hidden();

        // Fits a sprite into 740 by 440 without enlarging it more than 1.6 times. A sprite 400
        // wide and 200 high could grow 1.85 times by width and 2.2 by height, so the cap gives
        // 1.6; one of 1000 by 500 shrinks to 0.74. A sprite that isn't found counts as scale 1.
        static float ScaleOf(string sprite) =>
            Sprite.Find(sprite) is { Size: var size } ? MathF.Min(1.6f, MathF.Min(440 / size.Y, 740 / size.X)) : 1;
    }

    /// <summary>Faint tools of the trade, in staggered rows.</summary>
    private static UiRect Wallpaper() => Box([.. Enumerable.Range(0, 5 * 10).Select(i =>
        Icon(Pattern[i * 4 % Pattern.Length], 130).Colored(new Color(0, 0, 0.1f, 0.16f))
            .At(Anchor.Center, (i % 5 - 2.25f + i / 5 % 2 * 0.5f) * 276, (i / 5 - 4.6f) * 250))]);
}
