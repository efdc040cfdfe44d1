namespace Tovak;

/// <summary>Numbers that run up before the player's eyes, in real time.</summary>
public static class Tally
{
    /// <summary>Writes a whole number each frame, from the first to exactly the last.</summary>
    public static Routine Count(int _from, int _to, float _seconds, Action<int> _write, Action? _done = null) =>
        MyHelper.Instance.WaitUnTimeScaleCallEvent(_seconds, _done, t => _write(t >= 1 ? _to : (int)Maths.Lerp(_from, _to, t)));

    /// <summary>Switches a mark on, and lets it swell.</summary>
    public static void Stamp(SceneObject _mark, Curve _curve)
    {
        _mark.SetActive(true);
        _mark.ScaleTo(_mark.LocalScale * 1.3f, 0.3f).Ease(_curve).RealTime();
    }
}
