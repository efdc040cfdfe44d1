namespace Tovak.Desktop;

/// <summary>Keeps a siege's hundred effects a second from adding up to more than the speakers can take. A few at a time pass untouched.</summary>
public sealed class Din
{
    /// <summary>A second copy of one effect, begun sooner than this many seconds after the first, adds nothing but loudness.</summary>
    private const double Moment = 0.06;

    /// <summary>How many effects at full volume may sound together.</summary>
    private const double Headroom = 6;

    /// <summary>About how long an effect stays loud, in seconds.</summary>
    private const double Decay = 0.4;

    private readonly Dictionary<AudioClip, double> begunAt = [];
    private double energy;
    private double measuredAt;

    /// <summary>The volume at which an effect that begins now may play: 0 when it is left out.</summary>
    public float Admit(AudioClip clip, float volume, double now)
    {
        if (volume <= 0 || (begunAt.TryGetValue(clip, out var last) && now - last < Moment))
        {
            return 0;
        }

        energy = energy * Math.Exp((measuredAt - now) / Decay) + volume * volume;
        measuredAt = begunAt[clip] = now;
        return volume * (float)Math.Sqrt(Math.Min(1, Headroom / energy));
    }
}
