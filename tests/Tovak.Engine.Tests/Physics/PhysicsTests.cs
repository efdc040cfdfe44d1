/*
 * Drives triggers, contacts and overlap queries through a running app and compares the callbacks
 * and query results with what the geometry demands. Tests build objects with Solid and Trigger,
 * whose probes write into the shared list heard. Settle lets the objects come to life and empties
 * that list, so that later assertions see just the consequences of the act under test. Frames
 * advance the app by ordinary frames, while calls to App.Frame with Time.PhysicsStep move it by
 * one step's length, for tests that care about single steps.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tovak.Engine.Tests;

public sealed class PhysicsTests(ITestOutputHelper output) : IDisposable
{
    private const int Walker = 0;
    private const int Wall = 1;
    private const int Zone = 2;
    private const int Sensor = 3;

    /// <summary>
    /// Two wide and one high, so its slanted sides leave the corners of its bounding box empty. A
    /// query that tested the box alone would give wrong answers there.
    /// </summary>
    private static readonly Vector2[] Diamond = [new(1, 0), new(0, 0.5f), new(-1, 0), new(0, -0.5f)];

    private readonly List<string> heard = [];
    /// <summary>
    /// Walkers are stopped by walkers and walls. Zones sense walkers, and sensors are set to sense
    /// both walkers and zones, which lets a test show that a trigger still doesn't meet another
    /// trigger.
    /// </summary>
    private readonly TestApp test = new(new AppContent
    {
        Scenes = [new("Empty", () => { })],
        Layers = new LayerRules().Blocks(Walker, Walker, Wall).Senses(Zone, Walker).Senses(Sensor, Walker, Zone),
    });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Four ways to begin an overlap without velocity. The walker waits at 5, clear of the zone's
    /// radius of 1, except in the enable case, where it sits disabled at the centre. Growing the
    /// radius to 6 reaches the walker at 5, and the create case leaves the first walker outside and
    /// makes a second one of the same name inside.
    /// </summary>
    [Theory]
    [InlineData("teleport")]
    [InlineData("radius")]
    [InlineData("enable")]
    [InlineData("create")]
    public void ATriggerIsEnteredWithoutAnybodyWalking(string how)
    {
        var zone = Trigger("zone", Zone, 1);
        var walker = Solid("walker", how == "enable" ? 0 : 5);
        walker.Enabled = how != "enable";
        Settle();

        Action act = how switch
        {
            "teleport" => () => walker.Position = Vector3.Zero,
            "radius" => () => zone.Radius = 6,
            "enable" => () => walker.Enabled = true,
            _ => () => Solid("walker", 0),
        };
        act();
        test.Frames(10);
        Assert.Equal(["zone:enter walker"], heard);
    }

    /// <summary>
    /// Settle runs while time still flows, so the enter has been heard and cleared before the clock
    /// stops. The exit must then arrive within one frame although no game time passes.
    /// </summary>
    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void ATriggerIsLeftByWhatIsSwitchedOffEvenWhileTimeIsStopped(string how)
    {
        Trigger("zone", Zone, 1);
        var walker = Solid("walker", 0);
        Settle();
        Time.Scale = 0;

        Action act = how switch
        {
            "disable" => () => walker.Enabled = false,
            "deactivate" => () => walker.Object.SetActive(false),
            _ => () => walker.Object.Destroy(),
        };
        act();
        test.Frames();
        Assert.Equal(["zone:exit walker"], heard);
    }

    /// <summary>
    /// Both walkers lie within the sensor's radius of 9, at 3 and 5. The handler of the first enter
    /// disables them both, so the contact with b has ended before it is reported and yields neither
    /// enter nor exit, while a, already reported, still gets its exit. Keeping lines with a space
    /// drops lifecycle notes such as "sensor:start".
    /// </summary>
    [Fact]
    public void ASensorMeetsNoTriggerAndNobodyHearsOfAContactThatAHandlerEndedFirst()
    {
        Trigger("zone", Zone, 1).Object.Require<Probe>().Remove();
        var sensor = new SceneObject("sensor") { Layer = Sensor };
        sensor.Add(new CircleCollider { Radius = 9, IsTrigger = true });
        Collider[] walkers = [Solid("a", 3), Solid("b", 5)];
        sensor.Add(new Probe(heard) { Entered = () => Array.ForEach(walkers, walker => walker.Enabled = false) });
        test.Frames(5);

        Assert.Equal(["sensor:enter a", "sensor:exit a"], heard.Where(line => line.Contains(' ')));
    }

    /// <summary>
    /// The wall spans -1 to 1, so a circle of radius 0.15 coming from the left rests with its
    /// centre at -1.15. The body's velocity of 2 outlasts the stop: a second after the wall is
    /// disabled the walker stands near -1.15 + 2 = 0.85, without having been set in motion again.
    /// </summary>
    [Fact]
    public void ABodyStopsAtAWallAndGoesOnWhenItFalls()
    {
        var walker = Solid("walker", -3);
        walker.Object.Add(new Probe(heard));
        walker.Object.Require<Body>().Velocity = new Vector2(2, 0);
        var wall = new SceneObject("wall") { Layer = Wall }.Add(new PolygonCollider(PolygonCollider.Box(Rect.Around(default, new(2)))));
        test.Run(3);
        Assert.Equal(-1.15f, walker.Position.X, 0.03f);

        wall.Enabled = false;
        test.Run(1);
        Assert.Equal(0.85f, walker.Position.X, 0.08f);
        // The first two entries are the walker's own create and start.
        Assert.Equal(["walker:hit wall", "walker:leave wall"], heard[2..]);
    }

    /// <summary>
    /// The point (0.6, 0.4) lies inside the diamond's bounding box but outside its side x + 2y = 1,
    /// at a distance of 0.4 / √5, about 0.18. A radius of 0.1 therefore misses and 0.2 hits. From
    /// (60, 0) the nearest tip is 59 away, between the radii 50 and 70, and a radius of zero still
    /// finds a shape that contains the point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0.6f, 0.4f, 0.1f, false)]
    [InlineData(0.6f, 0.4f, 0.2f, true)]
    [InlineData(60, 0, 70, true)]
    [InlineData(60, 0, 50, false)]
    public void AQuerySeesATriggerMadeInTheSameFrameByItsTrueShape(float x, float y, float radius, bool isFound)
    {
        // The negative x scale mirrors the polygon and so reverses the winding of its corners. The
        // diamond is symmetric, so the expected answers stay the same. No frame runs before the
        // queries.
        new SceneObject("tile") { Layer = Zone, LocalScale = new(-1, 1) }.Add(new PolygonCollider(Diamond) { IsTrigger = true });
        Assert.Equal(isFound, Physics.Overlap(new(x, y), radius, Zone).Count == 1);
        Assert.Equal(isFound, Physics.IsOverlapped(new(x, y), radius, Zone));
        Assert.Empty(Physics.Overlap(new(x, y), radius, Wall));
        Assert.False(Physics.IsOverlapped(new(x, y), radius, Wall));
    }

    /// <summary>
    /// Results come in the reverse of the order in which the zones were added, and moving one
    /// doesn't bring it forward: c moves after d was made, yet the first answer is "dca". The moves
    /// and the switch of Enabled have to show in the next query without a frame between.
    /// </summary>
    [Fact]
    public void AQueryFindsNeighboursLastPlacedFirstWhateverLeftOrMovedBesideThem()
    {
        // Enough others far off that the query looks cell by cell rather than down the whole list.
        for (var i = 0; i < 4; i++)
        {
            Trigger("far", Zone, 0.1f).Object.Position = new(20, i, 0);
        }

        var zones = "abcd".Select(name => Trigger(name.ToString(), Zone, 0.1f)).ToArray();
        zones[1].Enabled = false;
        zones[0].Object.Position = new(0.2f, 0, 0);
        zones[2].Object.Position = new(0, 0.2f, 0);
        Assert.Equal("dca", Found(default, 0.5f));

        zones[1].Enabled = true;
        zones[3].Object.Destroy();
        // Destroy takes effect at the end of a frame, so d would still be found without this one.
        test.Frames();
        zones[2].Object.Position = new(5, 0, 0);
        Assert.Equal("ba", Found(default, 0.5f));

        zones[1].Object.Position = new(1.2f, 1.2f, 0);
        Assert.Equal("b", Found(new(1.2f, 1.2f), 0.05f));

        zones[2].Object.Position = new(0.1f, 0.1f, 0);
        Assert.Equal("ca", Found(default, 0.5f));

        static string Found(Vector2 center, float radius) => string.Concat(Physics.Overlap(center, radius, Zone).Select(zone => zone.Object.Name));
    }

    /// <summary>
    /// Two independent answers are compared after each step: the set inside, kept up from enter and
    /// exit callbacks, and a fresh overlap query with the walker's own radius of 0.3. Meanwhile a
    /// box drifts, a ring is destroyed and a new trigger appears, so that the bookkeeping of
    /// contacts has to cope with a changing set of zones.
    /// </summary>
    [Fact]
    public void ACreepingWalkerIsInEveryZoneThatItOverlapsAtEveryStep()
    {
        var zones = new List<Collider>();
        for (var i = 0; i < 6; i++)
        {
            zones.Add(Trigger($"ring{i}", Zone, 0.2f + i * 0.1f));
            zones[^1].Object.Position = new(i * 1.1f, i % 2 * 0.5f, 0);
            var box = new SceneObject($"box{i}") { Layer = Zone, Position = new(i * 1.1f + 0.5f, -0.55f, 0), LocalRotation = i * 20 };
            box.Add(new Probe(heard));
            zones.Add(box.Add(new PolygonCollider(Diamond) { IsTrigger = true }));
        }

        var walker = new SceneObject("walker") { Layer = Walker }.Add(new CircleCollider { Radius = 0.3f });
        var inside = new HashSet<string>();
        for (var step = 0; step < 600; step++)
        {
            walker.Object.Position = new(step * 0.011f - 1, MathF.Sin(step * 0.02f) * 0.3f, -1);
            // Rings and boxes alternate in the list, so index 3 is box1 and index 4, destroyed
            // below, is ring2.
            zones[3].Object.Position = new(3.3f, 0.5f - step * 0.002f, 0);
            if (step == 150)
            {
                zones[4].Object.Destroy();
            }

            if (step == 300)
            {
                zones.Add(Trigger("wide", Zone, 3));
                zones[^1].Object.Position = new(9, 0, 0);
            }

            test.App.Frame(Time.PhysicsStep);
            foreach (var line in heard)
            {
                // Lines other than an enter take the name out, which also covers the destroy line
                // of a removed zone. Removing a name that isn't in the set does nothing.
                _ = line.EndsWith(":enter walker") ? inside.Add(line.Split(':')[0]) : inside.Remove(line.Split(':')[0]);
            }

            heard.Clear();
            var overlapped = Physics.Overlap(walker.Object.Position.XY, 0.3f, Zone).Select(zone => zone.Object.Name);
            Assert.True(inside.SetEquals(overlapped), $"step {step}: in {string.Join(" ", inside)}, overlapping {string.Join(" ", overlapped)}");
        }
    }

    /// <summary>
    /// The radii add up to 0.8. After both moves the centres are 0.79 apart, so the two overlap,
    /// and the walker's tiny move of 0.01 must still count as the first.
    /// </summary>
    [Fact]
    public void OfTwoThatMeetInOneStepTheOneThatMovedFirstHearsFirstHoweverLittleItMoved()
    {
        var zone = Trigger("zone", Zone, 0.5f);
        zone.Object.Position = new(2, 0, 0);
        var walker = new SceneObject("walker") { Layer = Walker };
        walker.Add(new Probe(heard));
        walker.Add(new CircleCollider { Radius = 0.3f });
        Settle();

        walker.Position = new(0.01f, 0, 0);
        zone.Object.Position = new(0.8f, 0, 0);
        test.App.Frame(Time.PhysicsStep);
        Assert.Equal(["walker:enter zone", "zone:enter walker"], heard);
    }

    [Fact]
    public void ThousandsOfTriggersAndACrowdOfSensingBodiesAllocateNothingWhenSteady()
    {
        for (var i = 0; i < 4000; i++)
        {
            new SceneObject("zone") { Layer = Zone, Position = new(i % 63 * 1.4f - 44, i / 63 * 1.4f - 44, 0) }
                .Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        }

        var bodies = Enumerable.Range(0, 300).Select(i => Solid("walker", i % 20 * 0.8f, i / 20 * 0.8f).Object.Require<Body>()).ToArray();
        foreach (var body in bodies)
        {
            new SceneObject("sensor", body.Object) { Layer = Sensor }.Add(new CircleCollider { Radius = 1.5f, IsTrigger = true });
        }

        // This lap goes uncounted, so that buffers can grow to their working size and code can be
        // compiled before the bytes are read.
        Lap();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Lap();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);

        // The best of a few laps, since a busy machine only ever adds to a lap.
        var best = double.MaxValue;
        for (var lap = 0; lap < 5; lap++)
        {
            var watch = Stopwatch.GetTimestamp();
            Lap();
            best = Math.Min(best, Stopwatch.GetElapsedTime(watch).TotalMilliseconds / 120);
        }

        output.WriteLine($"{best:F3} ms a step");

        void Lap()
        {
            for (var step = 0; step < 120; step++)
            {
                foreach (var body in bodies)
                {
                    // The heading depends on the step alone, so one lap repeats the velocities of
                    // another and the laps can be compared.
                    body.Velocity = Maths.Direction(step * 3) * 2;
                }

                test.App.Frame(Time.PhysicsStep);
            }
        }
    }

    /// <summary>
    /// The returned collider gives access to the body through its Object. The body has no probe, so
    /// contacts are heard from its side just when a test adds one.
    /// </summary>
    private static CircleCollider Solid(string name, float x, float y = 0)
    {
        var walker = new SceneObject(name) { Layer = Walker, Position = new(x, y, -1) };
        walker.Add<Body>();
        return walker.Add(new CircleCollider { Radius = 0.15f });
    }

    /// <summary>
    /// Starts at the origin. Tests that want it elsewhere move it afterwards, before the next frame
    /// or query.
    /// </summary>
    private CircleCollider Trigger(string name, int layer, float radius)
    {
        var zone = new SceneObject(name) { Layer = layer };
        zone.Add(new Probe(heard));
        return zone.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// Creation, start and any first contacts happen in these frames, so their lines have to be
    /// cleared after them and not before.
    /// </summary>
    private void Settle()
    {
        test.Frames(5);
        heard.Clear();
    }
}
