namespace Tovak.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine, whose first step runs inside this call. On an inactive object it never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Start(new Routine(this, null, steps));

    /// <summary>Starts a routine in place of this component's running routine of that name.</summary>
    public Routine StartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return Start(new Routine(this, name, steps));
    }

    public void StopRoutine(string name) => FindRoutine(name)?.Stop();

    public bool IsRoutineRunning(string name) => FindRoutine(name) != null;

    public void StopAllRoutines()
    {
        while (routines?.Count > 0)
        {
            routines[^1].Stop();
        }
    }

    internal void Forget(Routine routine) => routines?.RemoveAt(routines.LastIndexOf(routine));

    private Routine Start(Routine routine)
    {
        if (Object.IsActive && !IsDestroyed)
        {
            (routines ??= []).Add(routine);
            App.Current.Routines.Start(routine);
        }

        return routine;
    }

    private Routine? FindRoutine(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
            {
                return routines[i];
            }
        }

        return null;
    }
}
