/*
 * Checks when routines begin, wait, get replaced and end. Most tests start the iterator Say on the
 * probe owner and read the order of its "began" and "ended" lines in steps. A missing "ended" line
 * is the sign that a routine was cut off while waiting.
 */
namespace Tovak.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp test = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the app already exists when this
    /// object is made.
    /// </summary>
    private readonly Probe owner = new SceneObject("owner").Add(new Probe([]));
    private readonly List<string> steps = [];

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A name is looked up per component: "new" replaces "old" on owner, while the neighbour's
    /// routine of the same name runs on. The slice skips the three "began" lines.
    /// </summary>
    [Fact]
    public void TheFirstStepRunsInTheCallAndANameReplacesOnlyItsOwnComponentsRoutine()
    {
        var neighbour = owner.Object.Add(new Probe([]));
        owner.StartRoutine("Proc", Say("old", 0.5f));
        neighbour.StartRoutine("Proc", Say("neighbour", 0.5f));
        owner.StartRoutine("Proc", Say("new", 0.5f));
        Assert.Equal(["old began", "neighbour began", "new began"], steps);

        test.Run(0.6f);
        Assert.Equal(["neighbour ended", "new ended"], steps[3..]);
    }

    /// <summary>
    /// The routine replaces itself while its own step is running. That step goes on to its next
    /// yield, but is not resumed from there.
    /// </summary>
    [Fact]
    public void ARoutineMayRestartItself()
    {
        owner.StartRoutine("Proc", Restarting());
        test.Frames(5);
        Assert.Equal(["again began", "again ended"], steps);

        IEnumerator<Wait> Restarting()
        {
            yield return Wait.Frame;
            owner.StartRoutine("Proc", Say("again", Wait.Frame));
            yield return Wait.Frame;
            steps.Add("the replaced one went on");
        }
    }

    /// <summary>
    /// The component is disabled before the first frame and stays so, hence no updates, yet
    /// routines run and can even be started on it.
    /// </summary>
    [Fact]
    public void DisablingSparesRoutinesButDeactivatingEndsThemForGood()
    {
        owner.StartRoutine(Say("disabled", 0.1f));
        owner.Enabled = false;
        test.Run(0.2f);
        owner.StartRoutine(Say("deactivated", 0.1f));
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        test.Run(0.2f);

        Assert.Equal(["disabled began", "disabled ended", "deactivated began"], steps);
        Assert.Equal(0, owner.Updates);
    }

    [Fact]
    public void StoppedTimeHoldsOnlyGameSecondsAndPhysicsSteps()
    {
        Time.Scale = 0;
        owner.StartRoutine(Say("game", 0.1f));
        owner.StartRoutine(Say("physics", Wait.PhysicsStep));
        // The inner call runs first, and the routine it returns serves as the follower's wait.
        owner.StartRoutine(Say("follower", owner.StartRoutine(Say("real", Wait.RealSeconds(0.1f)))));
        owner.StartRoutine(Say("frame", Wait.Frame));
        owner.StartRoutine(Say("end", Wait.EndOfFrame));
        steps.Clear();
        test.Run(1);
        Assert.Equal(["frame ended", "end ended", "real ended", "follower ended"], steps);

        Time.Scale = 1;
        test.Run(0.2f);
        Assert.Equal(["physics ended", "game ended"], steps[4..]);
    }

    /// <summary>
    /// The yield before the throw makes the exception surface in a later frame, not inside the call
    /// to StartRoutine.
    /// </summary>
    [Fact]
    public void AnExceptionIsLoggedWithItsStackAndEndsOnlyItsRoutine()
    {
        owner.StartRoutine(Failing());
        owner.StartRoutine(Say("other", Wait.Frame));
        test.Frames(3);

        Assert.Contains(nameof(Failing), Assert.Single(test.Errors));
        Assert.Contains("other ended", steps);
        test.Errors.Clear();

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    private IEnumerator<Wait> Say(string name, Wait wait)
    {
        steps.Add($"{name} began");
        yield return wait;
        steps.Add($"{name} ended");
    }
}
