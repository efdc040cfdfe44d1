namespace Tovak;

/// <summary>Plays one of a panel's authored movements when its trigger is set, in real time, and holds the last pose.</summary>
public sealed class PanelAnimator : Component
{
    /// <summary>By trigger: the movement's seconds, and how it poses the panel for a progress from 0 to 1.</summary>
    public required Dictionary<string, (float Length, Action<float> Pose)> states;

    private Action<float>? pose;
    private float elapsed;

    /// <summary>The seconds that the current movement takes.</summary>
    public float StateLength { get; private set; }

    public void SetTrigger(string _trigger)
    {
        (StateLength, pose) = states[_trigger];
        elapsed = 0;
        pose(0);
    }

    protected override void OnUpdate()
    {
        if (elapsed < StateLength)
        {
            elapsed += Time.RealDelta;
            pose?.Invoke(Maths.Clamp01(elapsed / StateLength));
        }
    }
}
