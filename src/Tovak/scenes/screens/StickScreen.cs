using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The on-screen stick. It has no touch area: it takes the presses that the interface lets through, and stops none itself.</summary>
public static class StickScreen
{
    private const float RingSize = 320;
    private const float KnobSize = 132;

    public static Joystick Build()
    {
        var canvas = Canvas.Make("Stick", CanvasOrder.Hud);
        Box(Picture("stick_ring").Sized(RingSize, RingSize), Picture("stick_knob").Sized(KnobSize, KnobSize).AsObject(out var knob))
            .Sized(RingSize, RingSize).AsObject(out var ring).Hidden().In(canvas.Object);
        return canvas.Object.Add(new Joystick { joystickBackObject = ring, joystickObject = knob, IsTutorial = true });
    }
}
