namespace Tovak;

/// <summary>Plays one of its authored movements when a parameter of that name is set, in real time, and holds the last pose.</summary>
public sealed class Animator : Component
{
    /// <summary>By parameter: the movement's seconds, and how it poses the object for a progress from 0 to 1.</summary>
    public required Dictionary<string, (float Length, Action<float> Pose)> states;

    private Action<float>? pose;
    private float elapsed;
    private bool isLooping;

    /// <summary>The seconds that the current movement takes.</summary>
    public float StateLength { get; private set; }

    public void SetTrigger(string _trigger)
    {
        (StateLength, pose) = states[_trigger];
        (elapsed, isLooping) = (0, false);
        pose(0);
    }

    /// <summary>Repeats a movement while its parameter is on; switched off, it plays to its end.</summary>
    public void SetBool(string _parameter, bool _isOn)
    {
        if (_isOn && !isLooping)
        {
            SetTrigger(_parameter);
        }

        isLooping = _isOn;
    }

    protected override void OnUpdate()
    {
        if (elapsed < StateLength)
        {
            elapsed = isLooping ? (elapsed + Time.RealDelta) % StateLength : elapsed + Time.RealDelta;
            pose?.Invoke(Maths.Clamp01(elapsed / StateLength));
        }
    }
}
