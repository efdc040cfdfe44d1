/*
 * Checks how moving bodies are stopped by walls, push one another and report their contacts. Tests
 * place circles with Walker and walls with Box, advance them with Steps and compare the final
 * positions with values worked out by hand. Fifty steps make one second, since a body at speed 1
 * covers 1 unit in them. Probes, where a test adds them, write contacts into the shared list
 * heard. Ghost appears in no layer rule, so it stands for a layer that blocks nothing.
 */
namespace Tovak.Engine.Tests;

public sealed class SolidsTests : IDisposable
{
    private const int Crowd = 0;
    private const int Wall = 1;
    private const int Ghost = 2;
    private const float Radius = 0.15f;

    private static readonly AppContent Content = new()
    {
        Scenes = [new("Empty", () => { })],
        Layers = new LayerRules().Blocks(Crowd, Crowd, Wall),
    };

    private readonly List<string> heard = [];
    /// <summary>
    /// Not readonly, because the crowd test puts a second app in its place, which Dispose then
    /// cleans up.
    /// </summary>
    private TestApp test = new(Content);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The wall takes away movement into it but leaves Velocity alone. In one second the free axis
    /// gains its full 1 unit, while x halts one radius before the face at 0.
    /// </summary>
    [Fact]
    public void ABodyStoppedByAWallSlidesAlongItAndKeepsItsHeading()
    {
        var walker = Walker("walker", new(-2, 0), velocity: new(2, 1));
        Box("wall", new Rect(new(0, -5), new(1, 5)));
        Steps(50);

        Assert.Equal(-Radius, walker.Position.X, 0.005f);
        Assert.Equal(1, walker.Position.Y, 0.005f);
        Assert.Equal(new Vector2(2, 1), walker.Velocity);
    }

    /// <summary>
    /// The bodies touch after 0.85 s with the left one at -0.15, which leaves 1.15 s of pushing.
    /// The pair then drifts at the mass-weighted mean velocity: for masses 3 and 1 that is (3 - 1)
    /// / 4 = 0.5, so the left one ends at -0.15 + 0.575 = 0.425. Equal masses stay where they met.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -0.15f)]
    [InlineData(3, 1, 0.425f)]
    [InlineData(1, 3, -0.725f)]
    public void OfTwoBodiesThatPushEachOtherTheHeavierGivesWayLess(float leftMass, float rightMass, float leftAt)
    {
        var left = Walker("left", new(-1, 0), velocity: new(1, 0), mass: leftMass);
        var right = Walker("right", new(1, 0), velocity: new(-1, 0), mass: rightMass);
        Steps(100);

        Assert.Equal(leftAt, left.Position.X, 0.01f);
        Assert.Equal(leftAt + 2 * Radius, right.Position.X, 0.01f);
        Assert.Equal(0, left.Position.Y);
    }

    /// <summary>
    /// The pusher's path is plain speed times time, -2 + 2 = 0, whatever stands in its way, and
    /// even a mass of 1000 is shoved ahead by two radii.
    /// </summary>
    [Fact]
    public void AKinematicBodyPushesAHeavyOneAsideAndPassesThroughAWall()
    {
        var pusher = Walker("pusher", new(-2, 0), velocity: new(1, 0), isKinematic: true);
        var heavy = Walker("heavy", new(-0.5f, 0), velocity: default, mass: 1000);
        Box("wall", new Rect(new(1.5f, -1), new(2, 1)));
        Steps(100);

        Assert.Equal(0, pusher.Position.X, 0.0001f);
        Assert.Equal(2 * Radius, heavy.Position.X, 0.01f);

        // With the heavy body gone, nothing is squeezed between the pusher and the wall. Three
        // more seconds bring it to 3, past the wall that spans 1.5 to 2.
        heavy.Object.Destroy();
        Steps(150);
        Assert.Equal(3, pusher.Position.X, 0.0001f);
        Assert.DoesNotContain(heard, line => line.Contains("wall"));
    }

    /// <summary>
    /// The comparison is exact, not within a tolerance, so the simulation must be deterministic.
    /// The old app is disposed before the new one is made, which also keeps the first crowd out of
    /// the second run.
    /// </summary>
    [Fact]
    public void ACrowdPressingOnAFenceLineNeitherCrossesItNorShakesAndAlwaysEndsTheSame()
    {
        var first = Press();
        test.Dispose();
        test = new TestApp(Content);
        Assert.Equal(first, Press());
    }

    /// <summary>
    /// The walker comes down on wall 0 and slides right over three boxes that share their top edge
    /// at 0. At a seam the circle touches the next box before it has left the last, hence a hit
    /// ahead of each leave. The final leave comes from turning the velocity upwards.
    /// </summary>
    [Fact]
    public void TouchingBeginsAndEndsOnceForEachSolidAlongTheWay()
    {
        var walker = Walker("walker", new(-1.5f, 0.5f), velocity: new(1, -0.5f));
        walker.Object.Add(new Probe(heard));
        for (var i = 0; i < 3; i++)
        {
            Box($"wall {i}", new Rect(new(i - 1, -1), new(i, 0)));
        }

        Steps(150);
        walker.Velocity = new(0, 1);
        Steps(50);

        Assert.Equal(
            ["walker:hit wall 0", "walker:hit wall 1", "walker:leave wall 0", "walker:hit wall 2", "walker:leave wall 1", "walker:leave wall 2"],
            heard.Where(line => line.Contains("wall")));
    }

    /// <summary>
    /// Unhindered, the walker covers 2 units and ends at 0. A wall face at 0 holds it at -0.15, and
    /// so does a body centred at 0.15, whose mass of 1000 lets it yield hardly at all in the short
    /// time that they touch.
    /// </summary>
    [Theory]
    [InlineData(Crowd, "wall", true)]
    [InlineData(Crowd, "body", true)]
    [InlineData(Ghost, "wall", false)]
    [InlineData(Ghost, "body", false)]
    public void OnlyLayersThatBlockEachOtherMeet(int layer, string what, bool meets)
    {
        var walker = Walker("walker", new(-2, 0), velocity: new(1, 0), layer: layer);
        walker.Object.Add(new Probe(heard));
        if (what == "wall")
        {
            Box("wall", new Rect(new(0, -1), new(1, 1)));
        }
        else
        {
            Walker("body", new(0.15f, 0), velocity: default, mass: 1000);
        }

        Steps(100);
        Assert.Equal(meets ? -Radius : 0, walker.Position.X, 0.01f);
        Assert.Equal(meets ? [$"walker:hit {what}"] : [], heard.Where(line => line.Contains(what)));
    }

    /// <summary>
    /// Three hundred bodies run at a line of posts, aiming behind its middle, and press on it for seconds after the last has arrived.
    /// Nobody may get past the posts' face, jump, rock to and fro, or end up inside another; what the crowd looks like in the end is
    /// returned.
    /// </summary>
    private Vector2[] Press()
    {
        const float Speed = 1.5f;
        for (var post = 0; post < 25; post++)
        {
            // A post is 0.8 wide, as is the spacing, so the posts join without gaps from -10 to 10
            // and form many seams in one straight face.
            Box("post", new Rect(new(post * 0.8f - 10, 0), new(post * 0.8f - 9.2f, 0.4f)));
        }

        var crowd = Enumerable.Range(0, 300).Select(i =>
        {
            // Twenty to a row and 0.35 apart, a little more than the diameter of 0.3, so that
            // nobody starts inside another.
            var at = new Vector2(i % 20 * 0.35f - 3.3f, -1 - i / 20 * 0.35f);
            return Walker("enemy", at, (new Vector2(0, 3) - at).Normalized * Speed);
        }).ToArray();

        var (paths, start, highest, farthest) = (new float[crowd.Length], new Vector2[crowd.Length], float.MinValue, 0f);
        for (var step = 0; step < 500; step++)
        {
            if (step == 440)
            {
                // Taken before step 440 runs, because the motion of that step is the first to be
                // added to the paths.
                start = [.. crowd.Select(body => body.Position.XY)];
            }

            Steps(1);
            for (var i = 0; i < crowd.Length; i++)
            {
                var motion = crowd[i].Object.StepMotion.Length();
                (highest, farthest) = (MathF.Max(highest, crowd[i].Position.Y), MathF.Max(farthest, motion));
                paths[i] += step >= 440 ? motion : 0;
            }
        }

        // Where a body meets two posts at once it may sink into their corner by a hair.
        Assert.InRange(highest, -2, -Radius + 0.01f);
        // Twice a body's own travel in a step leaves room for being pushed, but not for a jump.
        Assert.InRange(farthest, 0, 2 * Speed * Time.PhysicsStep);

        // A pressed crowd creeps, if it moves at all: any to and fro would make a path longer than the way made good.
        for (var i = 0; i < crowd.Length; i++)
        {
            Assert.True(paths[i] <= Vector2.Distance(start[i], crowd[i].Position.XY) + 0.02f, $"rocked {paths[i]} at {crowd[i].Position}");
        }

        // However hard it presses, the crowd does not squeeze into itself.
        var ends = crowd.Select(body => body.Position.XY).ToArray();
        // Skipping i + 1 entries pairs a body with those after it, so it isn't compared with
        // itself, which would give a distance of zero.
        var nearest = ends.SelectMany((end, i) => ends.Skip(i + 1), Vector2.Distance).Min();
        Assert.InRange(nearest, 2 * Radius - 0.01f, float.MaxValue);
        return ends;
    }

    private static Body Walker(string name, Vector2 at, Vector2 velocity, float mass = 1, bool isKinematic = false, int layer = Crowd)
    {
        var walker = new SceneObject(name) { Layer = layer, Position = at.WithZ(-1) };
        walker.Add(new CircleCollider { Radius = Radius });
        return walker.Add(new Body { Velocity = velocity, Mass = mass, IsKinematic = isKinematic });
    }

    private static void Box(string name, Rect box) =>
        new SceneObject(name) { Layer = Wall }.Add(new PolygonCollider(PolygonCollider.Box(box)));

    /// <summary>
    /// A frame exactly as long as a physics step makes the count a number of steps, so expected
    /// positions can be computed from it.
    /// </summary>
    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            test.App.Frame(Time.PhysicsStep);
        }
    }
}
