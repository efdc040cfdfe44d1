namespace Tovak.Engine;

/// <summary>The running application's time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Seconds of game time from one physics step to the next.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>At 0, frames and routines run with a step of 0 and physics stands still. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    /// <summary>This frame's length in game time; inside a physics step, the step's.</summary>
    public static float Delta => App.Current.Clock.Delta;

    public static float RealDelta => App.Current.Clock.RealDelta;

    public static double Now => App.Current.Clock.Now;

    public static double RealNow => App.Current.Clock.RealNow;

    public static long Frame => App.Current.Clock.Frame;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepBlend => App.Current.Clock.StepBlend;

    /// <summary>The local date and time.</summary>
    public static DateTime Date => App.Current.Options.Clock.GetLocalNow().DateTime;
}
