namespace Tovak;

// What the time of day sounds like: birds by day, insects and music by night.
public sealed partial class GameManager
{
    private const string DayLoop = "tovak_sound_bg_day_birds";
    private const string NightLoop = "tovak_sound_bg_night_insect";
    private const int NightTunes = 5;
    private const int Stingers = 3;
    private const float SoundFadeSeconds = 1.5f;

    public void PlayBackgroundSound()
    {
        SoundManager.PlayLoopEffect(isNight ? NightLoop : DayLoop);
        SoundManager.StopLoopEffect(isNight ? DayLoop : NightLoop);
        if (isNight)
        {
            SoundManager.PlayBGM($"tovak_sound_bg_night_music_{Chance.Range(1, NightTunes + 1)}");
        }
    }

    private void ChangeSounds() => StartRoutine(nameof(ChangeSoundsProc), ChangeSoundsProc());

    /// <summary>The sounds of the time that has ended fade out, and then those of the new one fade in.</summary>
    private IEnumerator<Wait> ChangeSoundsProc()
    {
        SoundManager.SetFadeLoopSound(isNight ? DayLoop : NightLoop, false, SoundFadeSeconds);
        if (!isNight)
        {
            SoundManager.SetFadeBGM(false, DuskSeconds);
        }

        yield return SoundFadeSeconds;

        PlayBackgroundSound();
        SoundManager.SetFadeLoopSound(isNight ? NightLoop : DayLoop, true, SoundFadeSeconds);
        if (isNight)
        {
            SoundManager.SetFadeBGM(true, SoundFadeSeconds);
        }

        var stinger = Chance.Range(1, Stingers + 1);
        SoundManager.Play(isNight ? $"tovak_sound_ingame_night_{stinger}" : $"tovak_sound_ingame_morning_{stinger}");
    }
}
