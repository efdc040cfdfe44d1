namespace Tovak;

/// <summary>A creature's behaviour routine. Death does not stop it: each kind tests whether its owner lives.</summary>
public class UnitAI : UnitPart
{
    /// <summary>Played the first time that the unit notices a target.</summary>
    public string traceSound = "";

    protected bool isTraced;

    public void Play() => StartRoutine(nameof(Proc), Proc());

    public void Stop() => StopRoutine(nameof(Proc));

    public virtual void Trace()
    {
        if (!isTraced)
        {
            isTraced = true;
            SoundManager.Play(traceSound, 1, true);
        }
    }

    protected virtual IEnumerator<Wait> Proc()
    {
        yield return Wait.Frame;
    }
}
