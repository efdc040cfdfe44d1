namespace Tovak.Engine;

/// <summary>Cuts the host's time into frames and physics steps.</summary>
internal sealed class Clock
{
    /// <summary>After a hitch the game slows down rather than leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private float frameDelta;
    private float owedToPhysics;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public float StepBlend => Math.Min(owedToPhysics / Time.PhysicsStep, 1);

    public void BeginFrame(float seconds, bool isHeld)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = frameDelta = isHeld ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        owedToPhysics += Delta;
    }

    /// <summary>Whether another physics step is due in this frame.</summary>
    public bool BeginPhysicsStep()
    {
        if (Scale == 0 || owedToPhysics < Time.PhysicsStep)
        {
            Delta = frameDelta;
            return false;
        }

        owedToPhysics -= Time.PhysicsStep;
        Delta = Time.PhysicsStep;
        return true;
    }
}
