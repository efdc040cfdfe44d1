namespace Tovak;

/// <summary>
/// A source behind one of the player's sound switches. It remembers the volume it would have if the switch were on, so that what
/// was started or faded in silence is heard as soon as it is.
/// </summary>
internal sealed class SoundChannel(AudioSource _source)
{
    public AudioSource Source => _source;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public void Play(AudioClip _clip, float _volume)
    {
        _source.Clip = _clip;
        Volume = _volume;
        _source.Play();
    }

    /// <summary>Fades from silence to the present volume, or from it to silence, in place of the running fade of that name.</summary>
    public void Fade(SceneObject _owner, string _name, bool _isFadeIn, float _time)
    {
        var (start, end) = _isFadeIn ? (0, Volume) : (Volume, 0f);
        MyHelper.Instance.WaitCallEvent(_owner, _name, _time, null, progress => Volume = Maths.Lerp(start, end, progress));
    }

    private void Apply() => _source.Volume = IsOn ? Volume : 0;
}
