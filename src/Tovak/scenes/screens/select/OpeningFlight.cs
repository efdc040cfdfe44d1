/*
 * Sets up the stage for the opening: sky, drifting clouds, a layered airplane, three trails and a
 * full-screen skip area. The constructor builds everything under Root, starts the looping motions
 * and switches off Root, the trails and the hint. It plays no story itself; a caller activates
 * Root and works with the exposed objects. Part looks up a piece of the airplane by name and also
 * gives the trails their starting points.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The sky of the opening, and the airplane in the pieces that it falls into. It starts inactive.</summary>
public sealed class OpeningFlight
{
    // The smoke passes behind the airplane, so that the pilot stays in sight.
    private const int SmokeOrder = -2;
    /// <summary>
    /// Above the airplane, unlike the smoke, so that the oil is seen in front of it.
    /// </summary>
    private const int OilOrder = 20;

    /// <summary>
    /// Holds the airplane's layers, and must be set before Part or Trail is called.
    /// </summary>
    private readonly SceneObject hull;

    public OpeningFlight()
    {
        Root.SetActive(false);
        Root.AddSprite("flight_sky", -20);
        AddClouds();

        Airplane = Root.AddChild("Airplane", 0, 0.9f);
        Body = Airplane.AddChild("Body");
        hull = Body.AddLayered("airplane_opening");
        hull.LocalScale = new Vector2(1.6f);
        Part("pilot").LocalScale = new Vector2(0.8f);
        Part("oil_scrap").SetActive(false);

        // Seen at an angle, the propeller's disc is narrow.
        Propeller = hull.AddChild("propeller");
        (Propeller.LocalPosition, Propeller.LocalScale) = (Part("rotor").LocalPosition, new Vector2(0.55f, 1.1f));
        // The new parent has already taken the rotor's place, so the rotor is moved to its zero
        // point and stays where it was. The narrowing sits on the parent and the spin on the
        // child; on a single object the narrow shape itself would turn.
        Part("rotor").SetParent(Propeller, stayPut: false);
        Part("rotor").LocalPosition = Vector3.Zero;
        // One turn in 0.13 seconds is between seven and eight turns a second. Linear easing keeps
        // the speed even where the loop starts again.
        Part("rotor").RotateTo(-360, 0.13f).Ease(Curve.Linear).Loop();

        PropellerSmoke = Trail("engine", "fx_smoke", SmokeOrder, Color.FromHex(0x55505a), 1.1f, 2.2f, rise: 2);
        CoverSmoke = Trail("pilot", "fx_smoke", SmokeOrder, Color.FromHex(0xd8d4d8), 0.3f, 1.4f, rise: 0.9f);
        Oil = Trail("oil_cover", "fx_sweat", OilOrder, Color.FromHex(0x4b2c10), 0.9f, 0.5f, rise: -0.8f);

        var hint = Text("한 번 더 클릭하면 건너뜁니다", 52).Light().Wide(1100).At(Anchor.Bottom, 0, 110).Hidden();
        // Clicks go to the scene manager, which is skipped when there is no instance. The hint is
        // exposed as SkipHint, because this class does not show it.
        Cover(Color.Clear).Named("Skip").Clickable(() => SelectSceneManager.Instance?.SetSkip(), 1).With(hint)
            .In(Canvas.Make("Opening", CanvasOrder.Hud, Root).Object);
        SkipHint = hint.Object;
    }

    public SceneObject Root { get; } = new("Opening");

    public SceneObject Airplane { get; }

    public SceneObject Body { get; }

    public SceneObject Propeller { get; }

    public SceneObject PropellerSmoke { get; }

    public SceneObject CoverSmoke { get; }

    public SceneObject Oil { get; }

    public SceneObject SkipHint { get; }

    /// <summary>
    /// The exclamation mark only quiets the compiler: if Find returns null for a misspelt name, the
    /// caller fails on its first use.
    /// </summary>
    public SceneObject Part(string name) => hull.Find(name)!;

    /// <summary>The nearer a cloud, the larger and faster it is.</summary>
    private void AddClouds()
    {
        (float Y, float Scale, float Seconds)[] clouds =
            [(3.4f, 0.6f, 6.5f), (2.2f, 0.9f, 4.1f), (0.1f, 0.7f, 5.3f), (-0.9f, 1.3f, 2.7f), (4.4f, 1.1f, 3.3f)];
        foreach (var (i, (y, scale, seconds)) in clouds.Index())
        {
            // Four sprites serve five clouds, so the last one, with i = 4, uses cloud_1 again. The
            // orders run from -10 to -6, in front of the sky at -20.
            var cloud = Root.AddSprite($"cloud_{i % 4 + 1}", -10 + i, -6, y).Object;
            cloud.LocalScale = new Vector2(scale);
            // The delays of 0, -1.7, -3.4 seconds and so on put the clouds at different points of
            // their laps, so that they do not set out together.
            cloud.MoveLocalXTo(6, seconds).Ease(Curve.Linear).Delay(-i * 1.7f).Loop();
        }
    }

    /// <summary>Puffs that stream astern from a part's place, for as long as the returned object is active.</summary>
    private SceneObject Trail(string part, string sprite, int order, Color color, float startScale, float endScale, float rise)
    {
        const int Puffs = 10;
        const float Life = 0.8f;

        var trail = hull.AddChild(sprite, Part(part).LocalPosition.X + 0.15f, Part(part).LocalPosition.Y);
        trail.SetActive(false);
        for (var i = 0; i < Puffs; i++)
        {
            var puff = trail.AddSprite(sprite, order);
            // Spaces the puffs evenly over one life: 0.08 seconds apart, so puff 5 has a delay of
            // -0.4. Life is a float, so the division keeps its fraction.
            var lead = -Life * i / Puffs;
            (puff.Color, puff.Object.LocalScale, puff.Object.LocalRotation) = (color, new Vector2(startScale), i * 137);
            // The term i * 7 % 5 gives 0, 2, 4, 1, 3 and repeats, which scatters the end heights
            // by up to 0.32 without random numbers.
            puff.Object.MoveLocalTo(new Vector3(2.8f, rise + i * 7 % 5 * 0.08f, 0), Life).Ease(Curve.Linear).Delay(lead).Loop();
            puff.Object.ScaleTo(endScale, Life).Delay(lead).Loop();
            // Move, scale and fade share the same life and delay, so a puff is fully transparent
            // when it jumps back to the start. Changing one of them alone would make that jump
            // visible.
            puff.FadeTo(0, Life).Ease(Curve.InQuad).Delay(lead).Loop();
        }

        return trail;
    }
}
