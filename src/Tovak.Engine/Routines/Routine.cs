namespace Tovak.Engine;

/// <summary>An iterator that a component runs across frames. It may stop or restart itself; an exception ends only it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double resumeAt;
    private long suspendedAt;
    private List<Routine>? followers;

    internal Routine(Component owner, string? name, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        Name = name;
    }

    public string? Name { get; }

    public bool IsRunning { get; internal set; }

    /// <summary>Ends the routine where it waits. Routines that wait for it go on at their next turn.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            owner.Forget(this);
        }
    }

    internal bool IsDue(RoutinePhase phase, Clock clock) => IsRunning && wait.Phase == phase
        && (phase != RoutinePhase.Frame || (suspendedAt != clock.Frame && wait.Other is not { IsRunning: true } && Now(clock) >= resumeAt));

    internal void Advance(Clock clock)
    {
        try
        {
            while (steps.MoveNext() && IsRunning)
            {
                wait = steps.Current;
                if (wait.Other is { IsRunning: false })
                {
                    continue;
                }

                resumeAt = Now(clock) + wait.Seconds;
                suspendedAt = clock.Frame;
                if (wait.Other is { } other)
                {
                    (other.followers ??= []).Add(this);
                }

                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }

        Stop();
        ResumeFollowers(clock);
    }

    /// <summary>Whoever waits for this routine goes on in the frame in which it ends.</summary>
    private void ResumeFollowers(Clock clock)
    {
        for (var i = 0; i < followers?.Count; i++)
        {
            if (followers[i].IsRunning && followers[i].wait.Other == this)
            {
                followers[i].wait = Wait.Frame;
                followers[i].Advance(clock);
            }
        }
    }

    private double Now(Clock clock) => wait.IsRealTime ? clock.RealNow : clock.Now;
}
