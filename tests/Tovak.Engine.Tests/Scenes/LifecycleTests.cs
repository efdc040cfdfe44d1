/*
 * Checks the order and timing of creation, start, destruction, scene changes, focus and quitting.
 * Tests make their own TestApp, since some need a scene whose builder adds objects, and Content
 * wraps such a builder in a scene named "Scene". Probes and leavers write into the shared list
 * heard, which is compared as a sequence or, where order between objects is left open, sorted.
 */
namespace Tovak.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Deactivating the sleeper inside the builder holds back its create. SetActive(true) later
    /// delivers it within the call, while the start waits for the next frame. A second switch off
    /// and on repeats neither, and the two updates match the two frames run while it was active.
    /// </summary>
    [Fact]
    public void AllCreationsComeBeforeAnyStartAndAnInactiveObjectWaitsForItsActivation()
    {
        SceneObject sleeper = null!;
        using var test = new TestApp(Content(() =>
        {
            Probed("a");
            sleeper = Probed("sleeper").Object;
            sleeper.SetActive(false);
            Probed("b");
        }));
        test.Frames();
        Assert.Equal(["a:create", "b:create", "a:start", "b:start"], heard);

        heard.Clear();
        sleeper.SetActive(true);
        Assert.Equal(["sleeper:create"], heard);
        test.Frames();
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        test.Frames();
        Assert.Equal(["sleeper:create", "sleeper:start"], heard);
        Assert.Equal(2, sleeper.Require<Probe>().Updates);
    }

    /// <summary>
    /// Until the frame ends a destroyed object still exists, and its child goes with it. For the
    /// delayed one, a frame of 1/60 s and 0.9 s stay under the delay of 1, and another 0.2 s passes
    /// it.
    /// </summary>
    [Fact]
    public void DestroyWaitsForTheFramesEndOrItsDelayAndThenTheObjectIsAbsentEverywhere()
    {
        using var test = new TestApp();
        var (soon, later) = (Probed("soon"), Probed("later"));
        var child = new SceneObject("child", soon.Object).Add(new Probe(heard));
        Shared<Probe>.Value = child;
        soon.Object.Destroy();
        later.Object.Destroy(1);
        Assert.True(child.Exists());

        test.Frames();
        Assert.False(soon.Exists() || child.Exists() || child.Object.Exists());
        // The value was set by hand to the child, so it reads null because that child is gone.
        Assert.Null(Shared<Probe>.Value);
        Assert.Equal([later], Scene.FindAll<Probe>());

        test.Run(0.9f);
        Assert.True(later.Exists());
        test.Run(0.2f);
        Assert.False(later.Exists());
    }

    /// <summary>
    /// Loading the scene again destroys the old "local" and runs the builder for a new one. The
    /// kept object adds nothing to that sequence until quit, which reaches it although it is
    /// inactive.
    /// </summary>
    [Fact]
    public void OnlyKeptObjectsOutliveTheirSceneAndQuitReachesThemEvenWhenInactive()
    {
        using var test = new TestApp(Content(() => Probed("local")));
        var kept = Probed("kept").Object;
        kept.KeepAcrossScenes();
        kept.SetActive(false);
        test.Frames();
        heard.Clear();

        var load = Scene.Load("Scene");
        test.Frames();
        test.App.Quit();

        Assert.True(load.IsDone);
        Assert.Equal(["local:destroy", "local:create", "local:start", "kept:quit", "local:quit"], heard);
    }

    /// <summary>
    /// The file is read straight after the act with no frame between, so the stored lines must
    /// reach the disk before the call returns. The kept object is inactive and must be told all the
    /// same. Both lists are sorted because the order between the two objects doesn't matter here.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("lose focus")]
    [InlineData("regain focus")]
    public void LeavingOrComingBackReachesEveryComponentAndWhatTheyStoreThenIsOnTheDisk(string change)
    {
        using var test = new TestApp(Content(() => new SceneObject("local").Add(new Leaver(heard))));
        var kept = new SceneObject("kept").Add(new Leaver(heard)).Object;
        kept.KeepAcrossScenes();
        kept.SetActive(false);
        test.Frames();

        Action act = change switch
        {
            "quit" => test.App.Quit,
            "lose focus" => () => test.App.SetFocus(false),
            _ => () => test.App.SetFocus(true),
        };
        act();

        string[] callbacks = change switch
        {
            "quit" => ["quit"],
            "lose focus" => ["focus False", "pause True"],
            _ => ["focus True", "pause False"],
        };
        Assert.Equal(callbacks.SelectMany(callback => new[] { $"kept:{callback}", $"local:{callback}" }).Order(), heard.Order());
        var file = File.ReadAllText(Preferences.Current.FilePath);
        Assert.All(heard, callback => Assert.Contains(callback, file));
    }

    /// <summary>
    /// The failing component throws in three frames and is still called in the next one, and its
    /// child keeps updating beside it. The frame of 5 s counts as 0.1 s, so with two frames of 1/60
    /// s the clock shows about 0.133.
    /// </summary>
    [Fact]
    public void AFailingCallbackEndsOnlyItselfAndALongFrameIsCutShort()
    {
        using var test = new TestApp();
        var failing = new SceneObject("failing").Add(new Failing());
        var neighbour = new SceneObject("neighbour", failing.Object).Add(new Probe(heard));
        test.App.Frame(5);
        test.Frames(2);

        Assert.Equal((3, 3), (failing.Updates, neighbour.Updates));
        Assert.Equal(3, test.Errors.Count(error => error.Contains(nameof(Failing))));
        Assert.Equal(0.1 + 2 / 60.0, Time.Now, 1e-6);
        test.Errors.Clear();
    }

    /// <summary>
    /// Shared values and Time are static and would outlast an app unless they are reset between one
    /// and the next.
    /// </summary>
    [Fact]
    public void ANewApplicationSharesNothingWithTheLast()
    {
        using (new TestApp())
        {
            Shared<List<string>>.Value = heard;
            Time.Scale = 0;
        }

        using var second = new TestApp();
        Assert.Null(Shared<List<string>>.Value);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The mirrored parent puts the child at 1 + 1 · -2 = -1 and 2 + 1 · 2 = 4. After the parent
    /// moves by 1 the child is at 0, and a change of parent must keep that world position and
    /// scale, even though the new parent has another place and an unmirrored scale.
    /// </summary>
    [Fact]
    public void ChildrenFollowMirroredParentsAndStayPutWhenGivenAnother()
    {
        using var test = new TestApp();
        var parent = new SceneObject("parent") { Position = new(1, 2, -1), LocalScale = new(-2, 2) };
        var child = parent.AddChild("child", 1, 1);
        Assert.Equal(new Vector3(-1, 4, -1), child.Position);

        parent.Position += Vector3.UnitX;
        child.SetParent(new SceneObject("other") { Position = new(5, 5, 0) });
        Assert.Equal(new Vector3(0, 4, -1), child.Position);
        Assert.Equal(new Vector2(-2, 2), child.Scale);
    }

    private static AppContent Content(Action build) => new() { Scenes = [new("Scene", build)] };

    private Probe Probed(string name) => new SceneObject(name).Add(new Probe(heard));

    /// <summary>Stores each way of being left, as the game's savers do.</summary>
    private sealed class Leaver(List<string> heard) : Component
    {
        protected override void OnFocus(bool hasFocus) => Note($"focus {hasFocus}");

        protected override void OnPause(bool isPaused) => Note($"pause {isPaused}");

        protected override void OnQuit() => Note("quit");

        private void Note(string callback)
        {
            var line = $"{Object.Name}:{callback}";
            heard.Add(line);
            // The line itself is the key, so the test can look for the same text in the
            // preferences file.
            Preferences.Current.SetBool(line, true);
        }
    }

    private sealed class Failing : Component
    {
        public int Updates { get; private set; }

        protected override void OnUpdate()
        {
            // Counted before the throw, so the number tells how often the callback was entered.
            Updates++;
            throw new InvalidOperationException();
        }
    }
}
