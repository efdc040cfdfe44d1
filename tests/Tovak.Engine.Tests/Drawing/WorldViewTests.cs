/*
 * Checks which renderers a camera draws, in what order and where, by running a real app without
 * looking at pixels. Put places probes in the scene, and Picture runs a frame, draws it and
 * returns the probes' names in the order in which they were asked to draw. A test changes the
 * scene between two pictures and compares them. The app, the draw list and the list of names are
 * shared by the helpers within a test.
 */
namespace Tovak.Engine.Tests;

public sealed class WorldViewTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly DrawList list = new();
    private readonly List<string> drawn = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the app exists before this object is made.
    /// From the origin the camera sees 2.8125 units to each side and 5 up and down.
    /// </summary>
    private readonly Camera camera = new SceneObject("camera").Add<Camera>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void OrderComesBeforeYAndAGroupSortsAsOneThing()
    {
        Put("front", y: -1);
        Put("back", y: 2);
        Put("ground", y: -4).Order = -1;
        Put("pickup", y: 4).IsAboveHud = true;
        var unit = new SceneObject("unit").Add<SortingGroup>().Object;
        Put("hat", y: 3, unit).Order = 99;
        var arm = unit.AddChild("arm").Add(new SortingGroup { Order = 1 }).Object;
        Put("sword", y: 0, arm).Order = 500;
        Put("body", y: -3, unit);

        // Lower orders come first, then higher y. The unit counts as one thing at y 0, between
        // back at 2 and front at -1. The sword's 500 counts only inside the arm, whose own order
        // of 1 stays below the hat's 99.
        Assert.Equal("ground back body sword hat front pickup", Picture());

        // Without the unit's group its members sort among the rest: the body falls behind front by
        // its y of -3, while the arm is still a group of order 1.
        unit.Require<SortingGroup>().Enabled = false;
        Assert.Equal("ground back front body sword hat pickup", Picture());
    }

    [Fact]
    public void SomethingMovedOutOfAGroupSortsAndIsFollowedByItself()
    {
        var group = new SceneObject("group").Add<SortingGroup>().Object;
        var thing = Put("thing", y: -2, group);
        Put("other", y: -1);
        Assert.Equal("thing other", Picture());

        // From here the thing sorts by its own y of -2, after other at -1. The group then leaves
        // the view, which must not take the thing along.
        thing.Object.SetParent(null);
        group.Position = new Vector3(40, 0, 0);
        Assert.Equal("other thing", Picture());
    }

    [Fact]
    public void ABranchHandedIntoAGroupSortsWithItDownToItsLeaves()
    {
        var group = new SceneObject("group").Add<SortingGroup>().Object;
        Put("member", y: -2, group);
        Put("other", y: -1);
        var (holder, arm) = (new SceneObject("holder"), new SceneObject("arm"));
        Put("leaf", y: -3, arm);
        arm.SetParent(holder);
        Assert.Equal("member other leaf", Picture());

        // Only the top of the branch changes its parent, yet the leaf two levels below has to join
        // the group. It then sorts at the group's y of 0, ahead of other, and after member inside
        // it.
        holder.SetParent(group);
        Assert.Equal("member leaf other", Picture());
    }

    [Fact]
    public void AGroupMemberIsMeasuredAgainWhenWhatCarriesItMoves()
    {
        var unit = new SceneObject("unit").Add<SortingGroup>().Object;
        var arm = unit.AddChild("arm");
        var sword = Put("sword", y: 0, arm);
        Put("body", y: -1, unit);
        Assert.Equal("sword body", Picture());
        // A second picture with nothing moved lets the places settle before the arm is moved.
        Assert.Equal("sword body", Picture());

        // Whoever reads the sword's place first must not leave its bounds where they were.
        arm.LocalPosition = new Vector3(0, 40, 0);
        _ = sword.Object.Position;
        Assert.Equal("body", Picture());

        arm.LocalPosition = new Vector3(0, -2, 0);
        Assert.Equal("body sword", Picture());
    }

    [Fact]
    public void OnlyWhatIsInSightIsDrawnAndItHearsWhenThatChanges()
    {
        var far = new SceneObject("far") { LocalPosition = new Vector3(30, 0, 0) }.Add<SortingGroup>().Object;
        var heard = Put("grill", y: 0, far).Heard;
        // The tower's centre lies below the view's lower edge at -5, but at twenty times its size
        // its bounds reach into sight. Visibility thus has to go by bounds and not by position.
        Put("tower", y: 0).Object.Position = new Vector3(30, -12, 0);
        Scene.Find("tower")!.LocalScale = new Vector2(20);
        Assert.Equal("", Picture());

        camera.Position = new Vector3(29, 0, 0);
        Assert.Equal("grill tower", Picture());
        far.Position = new Vector3(33, 0, 0);
        Assert.Equal("tower", Picture());
        far.Position = new Vector3(31, 0, 0);
        // This frame lets the grill be seen again, so that the destruction has a visibility to
        // end. It accounts for the last true and false in the list below.
        Picture();
        far.Destroy();
        Assert.Equal("tower", Picture());

        Assert.Equal([true, false, true, false], heard);
    }

    [Fact]
    public void SomethingThatWalksFarIsFoundInEachCellThatItReaches()
    {
        var walker = Put("walker", y: 0).Object;
        for (var x = 0f; x <= 60; x += 1.5f)
        {
            (walker.Position, camera.Position) = (new Vector3(x, 0, 0), new Vector3(x, 0, 0));
            // The camera goes along with the walker, so an empty picture means that the walker was
            // lost on its way.
            Assert.Equal("walker", Picture());
        }

        // Grown past what a cell holds, and back to a cell's size where it stands.
        walker.LocalScale = new Vector2(20);
        Assert.Equal("walker", Picture());
        walker.LocalScale = Vector2.One;
        Picture();
        // The camera goes ahead alone, to show that the walker is not drawn where it has yet to
        // arrive. Then both stand there, after a jump of 120 units.
        camera.Position = new Vector3(-60, 0, 0);
        Assert.Equal("", Picture());
        (walker.Position, camera.Position) = (new Vector3(-60, 0, 0), new Vector3(-60, 0, 0));
        Assert.Equal("walker", Picture());
    }

    /// <summary>
    /// The runner and the camera both move in physics steps, while places are taken once a frame.
    /// Without smoothing of both, the distances between frames would be uneven.
    /// </summary>
    [Fact]
    public void ABodyAndTheCameraThatFollowsItMoveEvenlyBetweenPhysicsSteps()
    {
        var runner = Put("runner", y: 0);
        runner.Object.Add(new Body { Velocity = new Vector2(3, 0) });
        camera.Object.Add(new Dolly { Velocity = new Vector3(1, 0, 0) });
        app.Frames(3);
        var places = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            Picture();
            places.Add(runner.OnCanvas.X);
        }

        // Two units a second faster than the camera, at 220.8 canvas pixels a unit.
        Assert.All(places.Zip(places.Skip(1)), step => Assert.Equal(2 * 220.8f / 60, step.Second - step.First, 0.01f));
    }

    [Fact]
    public void TheCameraConvertsBetweenWorldViewportAndCanvas()
    {
        camera.Position = new Vector3(10, 20, -10);

        // The viewport's (1, 1) is its upper right corner, 2.8125 and 5 units from the camera. The
        // canvas has its origin in the middle, so 5 units up are 5 * 220.8 = 1104 pixels.
        Assert.Equal(new Vector2(12.8125f, 25), camera.ViewportToWorld(Vector2.One));
        Assert.Equal(new Vector2(0, 1104), camera.WorldToCanvas(new Vector2(10, 25)));
        Assert.Equal(new Vector2(10, 15), camera.CanvasToWorld(new Vector2(0, -1104)));
    }

    [Fact]
    public void ASteadyFrameOfAFullWorldAllocatesNothing()
    {
        var tree = Sprite.Find("tree_oak");
        // The trees fill a grid of 90 by 90, a unit apart, from -45 to 44 on both axes. The
        // camera's slow drift stays well inside it, so the view remains full.
        for (var i = 0; i < 8100; i++)
        {
            var node = new SceneObject("tree") { LocalPosition = new Vector3(i % 90 - 45, i / 90 - 45, 0) };
            node.Add<SortingGroup>().Object.AddChild("crown").Add(new SpriteRenderer { Sprite = tree });
        }

        camera.Object.Add(new Dolly { Velocity = new Vector3(2, 1, 0) });
        var allocated = 0L;
        for (var frame = 0; frame < 240; frame++)
        {
            // The first 120 frames may allocate while buffers grow; the count is taken as the
            // second half starts.
            allocated = frame == 120 ? GC.GetAllocatedBytesForCurrentThread() : allocated;
            app.Frames();
            app.App.Draw(list);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The view covers about 5.6 by 10 units, or some 56 trees, and more reach in over its
        // edges. The range shows that trees are drawn, but far from all 8100.
        Assert.InRange(list.Quads.Length, 60, 130);
    }

    /// <summary>
    /// The y is local to the parent, so a member's place in the world also depends on what carries
    /// it.
    /// </summary>
    private Probe Put(string name, float y, SceneObject? parent = null) =>
        new SceneObject(name, parent) { LocalPosition = new Vector3(0, y, 0) }.Add(new Probe(drawn));

    /// <summary>
    /// The frame runs before the drawing, so that changes made since the last picture take effect.
    /// A probe out of sight leaves no name.
    /// </summary>
    private string Picture()
    {
        drawn.Clear();
        app.Frames();
        app.App.Draw(list);
        return string.Join(' ', drawn);
    }

    /// <summary>
    /// Adds nothing to the draw list; it notes its name in the test's shared list instead, which
    /// makes the order of the calls readable.
    /// </summary>
    private sealed class Probe(List<string> drawn) : Renderer
    {
        public List<bool> Heard { get; } = [];

        public Vector2 OnCanvas { get; private set; }

        public override Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One);

        protected override void OnVisible(bool isVisible) => Heard.Add(isVisible);

        protected override void Draw(DrawList list, in Matrix3x2 toCanvas)
        {
            drawn.Add(Object.Name);
            // The translation is where the probe's own origin falls on the canvas. It keeps its
            // last value while the probe is not drawn.
            OnCanvas = toCanvas.Translation;
        }
    }

    private sealed class Dolly : Component
    {
        public Vector3 Velocity { get; init; }

        /// <summary>
        /// Moves in the physics step and not once a frame, so that the camera advances to the same
        /// beat as a body.
        /// </summary>
        protected override void OnPhysicsStep() => Position += Velocity * Time.Delta;
    }
}
