/*
 * Records callbacks in a list that the test owns, so several probes given the same list show the
 * order of events across objects. Updates are counted instead of listed, which keeps that list
 * free of an entry per frame.
 */
namespace Tovak.Engine.Tests;

/// <summary>Writes down the callbacks it gets, as "object:callback".</summary>
public sealed class Probe(List<string> heard) : Component
{
    public int Updates { get; private set; }

    public Action? Entered { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updates++;

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    protected override void OnTriggerEnter(Collider other)
    {
        // Noted before the handler runs, so the enter precedes whatever the handler sets off.
        Note($"enter {other.Object.Name}");
        Entered?.Invoke();
    }

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collider other) => Note($"hit {other.Object.Name}");

    protected override void OnCollisionExit(Collider other) => Note($"leave {other.Object.Name}");

    private void Note(string callback) => heard.Add($"{Object.Name}:{callback}");
}
