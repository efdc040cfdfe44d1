namespace Tovak;

// Effects that play once.
public sealed partial class SoundManager
{
    /// <summary>The real time until which each family of effects is locked.</summary>
    private readonly Dictionary<string, double>.AlternateLookup<ReadOnlySpan<char>> lockedUntil =
        new Dictionary<string, double>().GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly Dictionary<string, int> countDic = [];

    private bool isMuted;

    /// <summary>Drops every effect, whatever the player's switch says. It is never stored.</summary>
    public static bool IsMuted
    {
        get => Instance.isMuted;
        set => Instance.isMuted = value;
    }

    /// <summary>
    /// Plays an effect. Unless it is a one-shot, it is dropped while another of its family still sounds; names that differ only in
    /// their last character are one family.
    /// </summary>
    public static void Play(string? _name, float _volume = 1, bool _isOneShot = true)
    {
        if (!IsMuted && AudioClip.Find(_name) is { } clip && (_isOneShot || Instance.TryLockFamily(clip)))
        {
            Instance.gsAudio.Source.PlayOnce(clip, _volume);
        }
    }

    /// <summary>Plays one effect drawn from several, if there are any.</summary>
    public static void PlayOneOf(string[] _names, float _volume = 1, bool _isOneShot = true) =>
        Play(_names.Length > 0 ? Chance.Pick(_names) : null, _volume, _isOneShot);

    /// <summary>Plays an effect from a place in the world.</summary>
    public static void PlaySound(string? _name, Vector3 _position, float _volume = 1)
    {
        if (IsSoundOnOff && !IsMuted && AudioClip.Find(_name) is { } clip)
        {
            AudioSource.PlayAt(clip, _position, _volume);
        }
    }

    /// <summary>Plays an effect from the middle of the view.</summary>
    public static void PlaySound(string? _name, float _volume) => PlaySound(_name, Camera.Main?.Position ?? Vector3.Zero, _volume);

    /// <summary>Plays an effect on the first call, and then on every so many calls.</summary>
    public static void PlayCount(string _name, int _targetCount)
    {
        var count = Instance.countDic.GetValueOrDefault(_name);
        Instance.countDic[_name] = count + 1;
        if (count % _targetCount == 0)
        {
            Play(_name);
        }
    }

    private bool TryLockFamily(AudioClip _clip)
    {
        var family = _clip.Name.AsSpan()[..^1];
        if (lockedUntil.TryGetValue(family, out var end) && Time.RealNow < end)
        {
            return false;
        }

        lockedUntil[family] = Time.RealNow + _clip.Length;
        return true;
    }
}
