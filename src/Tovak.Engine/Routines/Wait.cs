/*
 * Carries a routine's yielded condition to Routine, where Advance stores it and IsDue tests it on
 * each turn.
 */
namespace Tovak.Engine;

internal enum RoutinePhase
{
    /// <summary>
    /// Must stay zero: default(Wait) and both conversions leave Phase unset and rely on it meaning
    /// Frame.
    /// </summary>
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: seconds of game time, another routine, or one of the waits named here.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal float Seconds { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Routine? Other { get; private init; }

    public static implicit operator Wait(float gameSeconds) => new() { Seconds = gameSeconds };

    /// <summary>
    /// If the other routine has already ended, Advance takes the next step at once.
    /// </summary>
    public static implicit operator Wait(Routine other) => new() { Other = other };

    public static Wait RealSeconds(float seconds) => new() { Seconds = seconds, IsRealTime = true };
}
