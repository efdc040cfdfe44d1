using Vostrel.Event;

namespace Tovak.Dev;

/// <summary>Sends a tracker's event as soon as the scene runs.</summary>
public sealed class TestEventCaller : Component
{
    public required VostrelTracker tracker;

    protected override void OnStart() => tracker.trigger();
}
