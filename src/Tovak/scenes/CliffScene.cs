/*
 * Builds the cliff scene in one pass: first the view, the sky and the ground, then the shared
 * screens, and last the aircraft, the CliffManager and the escape screen that need them. The
 * ground, the spawn point, the aircraft and the camera are all placed from Top, so they move
 * together when it changes. Once the scene runs, the aircraft's callback shows the escape screen,
 * and the back button calls the CliffManager.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The headland that the airplane flies to. From here the player leaves for good, or takes the tunnel back.</summary>
public static class CliffScene
{
    private const int SeaOrder = -20;
    /// <summary>
    /// Clouds take SeaOrder + 1, so they are drawn over the sea and behind the cliff.
    /// </summary>
    private const int CliffOrder = -5;

    /// <summary>The middle of the flat top, and half the size of the oval on it that can be walked.</summary>
    private static readonly Vector2 Top = new(-0.66f, 0);
    private static readonly Vector2 WalkRadii = new(2.65f, 1.05f);

    public static void Build()
    {
        // When the app starts straight in this scene, the account has to be prepared here.
        if (App.Current.Options.FirstScene == SceneNames.Airplane)
        {
            GameScene.PrepareAccount();
        }

        AddCamera();
        AddClouds();
        AddCliff();
        Camp.Build();
        StickScreen.Build();
        var prompts = PromptScreen.Build().Object.Require<Canvas>();

        // Nothing is used, gathered or built here: what left the bag would be missing from the run.
        var hud = HudScreen.Build(new HudActions()).Canvas;
        foreach (var name in (string[])["Bag", "Gather", "BuildEnergy"])
        {
            hud.Object.Find(name)!.SetActive(false);
        }

        // The aircraft needs a callback to the escape screen, and that screen needs the aircraft.
        // The lambda reads this variable only when it runs, so it must not be called before the
        // end of this method has filled it.
        EscapeUI escape = null!;
        var aircraft = Airplanes.AddAircraft(
            Airplanes.Stand(Top + new Vector2(-0.75f, 0.25f)), course: new Vector2(-1.3f, 3.9f), endScale: 0.22f, () => escape.Show());
        var days = Pill("icon_sun", width: 230).At(Anchor.Top, 98, -42).In(hud.Object);
        var cliff = new SceneObject("CliffManager").Add(new CliffManager
        {
            spawnTrans = new SceneObject("spawnTrans") { Position = (Top + new Vector2(-0.1f, -0.35f)).WithZ(-1) },
            daysText = days.Text,
            sound = aircraft.sound,
        });
        Button(cliff.OnBackGameScene, Tone.Wood, Icon("icon_home", 76), Text("섬으로 돌아가기", 44).Light().Grow())
            .Named("Back").Sized(560, 160).At(Anchor.BottomRight, -36, 56).In(hud.Object);
        escape = EscapeScreen.Build(cliff, aircraft, Canvas.Make("Windows", CanvasOrder.Windows), hud, prompts);
    }

    /// <summary>The sea is too far away to move with the view.</summary>
    private static void AddCamera()
    {
        // Used twice, for the camera's first position and for its anchor, so that the two agree:
        // the view starts 1.2 above Top, at (-0.66, 1.2).
        var lift = new Vector2(0, 1.2f);
        var camera = new SceneObject("Main Camera") { Position = (Top + lift).WithZ(0) };
        camera.Add(new Camera { Size = 5 });
        camera.Add(new CamManager { anchorPos = lift.WithZ(0) });
        camera.AddSprite("cliff_sea", SeaOrder);
    }

    private static void AddClouds()
    {
        (float X, float Y, float Scale)[] clouds =
            [(-3.4f, 4.6f, 0.6f), (1.2f, 3.9f, 0.8f), (-1.2f, 3, 0.5f), (4.4f, 2.6f, 0.7f), (3.2f, 5, 1)];
        var sky = new SceneObject("Sky") { Layer = Layers.Sky };
        // A box at the left, from x -9 to -7, on the clouds' own layer. Game lets Sky sense Sky,
        // so a cloud's small trigger can meet it.
        sky.Add(new PolygonCollider(PolygonCollider.Box(new Rect(new Vector2(-9, 0), new Vector2(-7, 8)))));
        foreach (var (i, (x, y, scale)) in clouds.Index())
        {
            // Four pictures serve five clouds: index 4 gives 4 % 4 + 1 = 1, so the last cloud uses
            // cloud_1 again.
            var cloud = sky.AddSprite($"cloud_{i % 4 + 1}", SeaOrder + 1, x, y).Object;
            (cloud.Layer, cloud.LocalScale) = (Layers.Sky, new Vector2(scale));
            cloud.Add(new CircleCollider { IsTrigger = true, Radius = 0.1f });
            // Smaller clouds drift more slowly, as if farther off: scale 0.5 gives 0.175, full
            // scale 0.35.
            cloud.Add(new CloudObject { speed = 0.35f * scale });
        }
    }

    private static void AddCliff()
    {
        const int Segments = 24;

        var cliff = new SceneObject("Cliff") { Position = Top.WithZ(-1), Layer = Layers.Wall };
        cliff.AddSprite("cliff_edge", CliffOrder);
        for (var i = 0; i < Segments; i++)
        {
            // Each piece walls off 15 degrees, from the oval out to twice its radii. The first
            // starts at (2.65, 0) and ends near (2.56, 0.27); its neighbour begins there, so the
            // ring has no gap.
            var (from, to) = (Maths.Direction(360f * i / Segments) * WalkRadii, Maths.Direction(360f * (i + 1) / Segments) * WalkRadii);
            cliff.Add(new PolygonCollider(from, to, 2 * to, 2 * from));
        }

        cliff.AddSprite("cliff_signpost", 0, 1.15f, -0.8f).Object.LocalScale = new Vector2(-1, 1);
        var tunnel = cliff.AddSprite("portal", 0, 2.05f, 0.25f).Object;
        // Game's rules let Default sense the player. The tunnel must also stay inside the oval to
        // be reached: (2.05 / 2.65)² + (0.25 / 1.05)² is about 0.65, below 1.
        tunnel.Layer = Layers.Default;
        tunnel.Add(new CircleCollider { IsTrigger = true, Radius = 0.15f });
        tunnel.Add(new AirplaneGateObject { isIn = false });
    }
}
