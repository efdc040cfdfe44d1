namespace Tovak.Engine;

/// <summary>Resumes the application's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.IsRunning = true;
        routine.Advance(App.Current.Clock);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started on the way have had their first step, and wait for the next turn.
        var clock = App.Current.Clock;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (routines[i].IsDue(phase, clock))
            {
                routines[i].Advance(clock);
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
