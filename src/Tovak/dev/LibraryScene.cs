using Tovak.Scenes;
using Vostrel.Event;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>The client library on its own: it starts whatever the player owns, reports an ad, and has the menu's widgets.</summary>
public static class LibraryScene
{
    public static Scene Scene { get; } = new(nameof(LibraryScene), Build);

    private static void Build()
    {
        var root = Canvas.Make("Library", CanvasOrder.Hud).With(
            Picture("select_backdrop"),
            VostrelLibrary.GameBadge().At(Anchor.TopLeft, 32, -32),
            Button("개인정보", TestCaller.showGDPRWindow, Tone.Wood)).Object;
        root.Add<TestCaller>();
        root.Add(new TestEventCaller { tracker = root.Add(new VostrelTracker { type = TrackerEventType.SEE_ADS_REWARD }) });
    }
}
