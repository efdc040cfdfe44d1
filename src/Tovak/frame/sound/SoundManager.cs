namespace Tovak;

/// <summary>
/// Plays every sound of the game by its clip's name, and owns the player's two switches. It is made on first use and lives as long
/// as the application. A name without a clip is ignored.
/// </summary>
public sealed partial class SoundManager
{
    private const string SoundKey = "IsSoundOnOff";
    private const string MusicKey = "IsBGMOnOff";
    private const int LoopCount = 6;

    private readonly SceneObject root = new(nameof(SoundManager));
    private readonly SoundChannel gsAudio;
    private readonly SoundChannel bgmAudio;
    private readonly SoundChannel[] gsLoopAudioArray;

    private SoundManager()
    {
        root.KeepAcrossScenes();
        var isSoundOn = ReadSwitch(SoundKey);
        gsAudio = AddChannel(isSoundOn);
        bgmAudio = AddChannel(ReadSwitch(MusicKey));
        gsLoopAudioArray = [.. Enumerable.Range(0, LoopCount).Select(_ => AddChannel(isSoundOn))];
    }

    public static bool IsSoundOnOff => Instance.gsAudio.IsOn;

    public static bool IsBGMOnOff => Instance.bgmAudio.IsOn;

    private static SoundManager Instance => Shared<SoundManager>.Value ??= new SoundManager();

    /// <summary>Switches the effects and the loops. Pausing and resuming them is up to the caller.</summary>
    public static void SetSoundOnOff(bool _isActive)
    {
        Instance.gsAudio.IsOn = _isActive;
        foreach (var loop in Instance.gsLoopAudioArray)
        {
            loop.IsOn = _isActive;
        }

        WriteSwitch(SoundKey, _isActive);
    }

    /// <summary>Switches the music. Pausing and resuming it is up to the caller.</summary>
    public static void SetBGMOnOff(bool _isActive)
    {
        Instance.bgmAudio.IsOn = _isActive;
        WriteSwitch(MusicKey, _isActive);
    }

    /// <summary>A switch that was never stored, or that is no boolean, is on.</summary>
    private static bool ReadSwitch(string _key) => !bool.TryParse(Preferences.Current.GetString(_key), out var isOn) || isOn;

    private static void WriteSwitch(string _key, bool _isOn)
    {
        Preferences.Current.SetString(_key, _isOn.ToString());
        Preferences.Current.Save();
    }

    private SoundChannel AddChannel(bool _isOn) => new(root.Add(new AudioSource { IsLoop = true })) { IsOn = _isOn };
}
