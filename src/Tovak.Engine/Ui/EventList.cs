using System.Collections;

namespace Tovak.Engine;

/// <summary>Listeners in two ranks: those that the scene data authored, which run first and stay, and those added while playing.</summary>
public sealed class EventList : IEnumerable<Action>
{
    private Action[] authored = [];
    private Action[] runTime = [];

    public bool HasAuthored => authored.Length > 0;

    /// <summary>Authors a listener, so that scene data can write <c>clickEvent = [Open]</c>.</summary>
    public void Add(Action listener) => authored = [.. authored, listener];

    public void AddRunTime(Action listener) => runTime = [.. runTime, listener];

    public void RemoveRunTime(Action listener) => runTime = Array.FindAll(runTime, added => added != listener);

    public void ClearRunTime() => runTime = [];

    /// <summary>Runs the listeners that there are now; one added meanwhile waits for the next time.</summary>
    public void Invoke()
    {
        foreach (var listener in this)
        {
            listener();
        }
    }

    public IEnumerator<Action> GetEnumerator() => authored.Concat(runTime).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
