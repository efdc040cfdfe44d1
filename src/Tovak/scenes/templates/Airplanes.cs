/*
 * Puts an airplane on the ground as a stand with two looks under it, the wreck and the repaired
 * aircraft, of which only the wreck is active at first. A prompt on the wreck shows the airplane
 * window, and one on the aircraft calls the manager's OnClickFlying. The manager is given both
 * looks, the motor sound and the flight cover. Stand, AddAircraft and FlightCover can also be used
 * without Build, with another place, course or click action.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The airplane on the ground, as a wreck and ready to fly.</summary>
public static class Airplanes
{
    /// <summary>The game scene's airplane, with the wreck's window.</summary>
    public static AirplaneManager Build()
    {
        // Filled in on return. The aircraft needs its click handler before the manager exists, so
        // the handler is a lambda that reads this variable when it is clicked.
        AirplaneManager manager = null!;
        var window = AirplaneScreen.Build(Canvas.Make("Airplane", CanvasOrder.Windows));
        var airplane = Stand(new Vector2(12));

        // To the generator this looks taken, so that no tree hides the wreck.
        new SceneObject("clearing", airplane) { Layer = Layers.MapObjectSpawner }
            .Add(new PolygonCollider(Oval(2.3f, 1.4f)) { IsTrigger = true });

        var wreck = airplane.AddChild("wreck");
        wreck.AddSprite("airplane_wrecked", 0);
        AddPrompt(wreck, InteractionIconType.Fix, window.Show);

        var aircraft = AddAircraft(airplane, course: new Vector2(-6.5f, 3.6f), endScale: 1.25f, () => manager.OnClickFlying());
        // Built in full but switched off, so its prompt is out of reach while the wreck lies
        // there.
        aircraft.Object.SetActive(false);
        return manager = new SceneObject("AirplaneManager").Add(new AirplaneManager
        {
            airplane = airplane,
            boardTrans = airplane.AddChild("boardTrans", 0, -0.5f),
            breakAirplane = wreck,
            repairAirplane = aircraft,
            sound = aircraft.sound,
            flightCover = FlightCover(stopsTime: true),
        });
    }

    /// <summary>The ground that an airplane takes up.</summary>
    public static SceneObject Stand(Vector2 place)
    {
        // This oval is solid, unlike the trigger ovals of the clearing and the prompts, and it
        // stays the same whichever look is active.
        var stand = new SceneObject("Airplane") { Layer = Layers.Fixture, Position = place.WithZ(-1) };
        stand.Add(new PolygonCollider(Oval(1.3f, 0.26f)));
        return stand;
    }

    /// <summary>
    /// The layered picture must have parts named "shadow" and "rotor"; without either, this throws.
    /// The shadow is moved from the hull to the root, so that the hull can move without carrying
    /// its shadow along. The motor sound is added to the stand, so it does not hang on whether the
    /// aircraft's root is active.
    /// </summary>
    public static Aircraft AddAircraft(SceneObject stand, Vector2 course, float endScale, Action onClick)
    {
        var root = stand.AddChild("aircraft");
        root.Add<SortingGroup>();
        var hull = root.AddLayered("airplane_repaired");
        var (shadow, rotor) = (hull.Find("shadow")!, hull.Find("rotor")!);
        shadow.SetParent(root);

        // Seen at an angle, the propeller's disc is narrow.
        var disc = hull.AddChild("disc", rotor.LocalPosition.X, rotor.LocalPosition.Y);
        // The narrowing sits on a parent of the rotor, so it keeps its direction while the rotor
        // turns inside it. A scale on the rotor itself would turn with the blades.
        disc.LocalScale = new Vector2(0.7f, 1);
        // The disc already stands where the rotor was, so the rotor drops its old offset and goes
        // to zero. Keeping the offset would count it twice.
        rotor.SetParent(disc, stayPut: false);
        rotor.LocalPosition = Vector3.Zero;

        var exhaust = hull.AddChild("exhaust", -0.7f, 1.05f).AddSprite("fx_smoke", 5);
        // Fully transparent, so no smoke is seen until something raises its alpha.
        exhaust.Color = Color.FromHex(0x77727c).WithAlpha(0);
        AddPrompt(root, InteractionIconType.Escape, onClick);
        return root.Add(new Aircraft
        {
            hull = hull,
            rotor = rotor,
            shadow = shadow.Require<SpriteRenderer>(),
            exhaust = exhaust,
            sound = stand.Add(new AudioSource { Clip = AudioClip.Find(Nodes.Sounds + "airplane_motor_ing"), IsLoop = true }),
            course = course,
            endScale = endScale,
        });
    }

    /// <summary>An unseen cover over the whole screen, which starts hidden.</summary>
    public static SceneObject FlightCover(bool stopsTime) =>
        Cover(Color.Clear).Named("FlightCover").Hidden().In(Canvas.Make("Flight", CanvasOrder.Results).Object)
            .Object.Add(new Modal { StopsTime = stopsTime }).Object;

    /// <summary>
    /// The trigger, with half-widths of 1.7 by 0.7, reaches well past the solid oval of 1.3 by
    /// 0.26. Someone stopped by the airplane's body therefore already stands within the prompt.
    /// </summary>
    private static void AddPrompt(SceneObject look, InteractionIconType icon, Action onClick)
    {
        look.Layer = Layers.Fixture;
        look.AddPrompt<InteractionObject>(icon, onClick, new PolygonCollider(Oval(1.7f, 0.7f)) { IsTrigger = true }, 1.35f);
    }

    /// <summary>
    /// Eight corners, 45 degrees apart from 0 to 315, with each direction stretched by the
    /// half-widths. Oval(1.3f, 0.26f) is thus 2.6 wide and 0.52 high.
    /// </summary>
    private static Vector2[] Oval(float x, float y) => [.. Enumerable.Range(0, 8).Select(i => Maths.Direction(45 * i) * new Vector2(x, y))];
}
