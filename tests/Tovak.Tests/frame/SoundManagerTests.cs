/*
 * Checks SoundManager through a silent device that records what was played and which voices are
 * live. Switching music or effects off mutes their long sounds without stopping them, so these can
 * come back at the right volume. The switches are kept in the preferences, and the loops share a
 * fixed set of sources. The time limits and fades are tested by letting the staged game run.
 */
namespace Tovak.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private const string Birds = "tovak_sound_bg_day_birds";
    private const string Insects = "tovak_sound_bg_night_insect";
    private const string Music = "tovak_sound_bg_title_music_2";
    /// <summary>
    /// A number completes the name; the clips that share this stem count as one family for locking.
    /// </summary>
    private const string Step = "tovak_sound_ingame_cha_footstep_normal_";

    private readonly Play game = Play.Stage(() => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatStartsOrFadesWhileSwitchedOffIsHeardOnceSwitchedOn()
    {
        SoundManager.SetBGMOnOff(false);
        SoundManager.SetSoundOnOff(false);
        SoundManager.PlayBGM(Music, 0.8f);
        SoundManager.PlayLoopEffect(Birds, 0.5f);
        SoundManager.Play(Step + 1);
        SoundManager.PlaySound(Step + 2, Vector3.Zero);
        // Music, loop and plain effect start at volume 0, but the effect played at a position is
        // not started at all.
        Assert.Equal([(Music, 0f), (Birds, 0f), (Step + 1, 0f)], game.Audio.Played);

        SoundManager.SetFadeBGM(true, 2);
        game.Wait(1);
        Assert.Equal(0, Voice(Music).Volume);

        SoundManager.SetBGMOnOff(true);
        SoundManager.SetSoundOnOff(true);
        // The fade went on unheard: after 1 of 2 seconds the volume is half of 0.8. The wait that
        // follows takes it past its end.
        Assert.Equal(0.4f, Voice(Music).Volume, 0.03f);
        game.Wait(1.5f);
        Assert.Equal((0.8f, 0.5f), (Voice(Music).Volume, Voice(Birds).Volume));
    }

    [Fact]
    public void SwitchesSurviveARestartAndNonsenseReadsAsOn()
    {
        SoundManager.SetBGMOnOff(false);
        // A stored value that is not a boolean must read as on and leave the other switch alone.
        Preferences.Current.SetString("IsSoundOnOff", "perhaps");
        game.Restart();
        Assert.Equal((true, false), (SoundManager.IsSoundOnOff, SoundManager.IsBGMOnOff));
        Assert.Equal("False", Preferences.Current.GetString("IsBGMOnOff"));
    }

    [Fact]
    public void AFamilyIsLockedForItsClipsLengthInRealTime()
    {
        // The lock must expire although game time stands still.
        Time.Scale = 0;
        SoundManager.Play(Step + 1, 1, false);
        SoundManager.Play(Step + 2, 1, false);
        Assert.Single(game.Audio.Played);

        game.Wait(AudioClip.Find(Step + 1)!.Length + 0.05f);
        // The second step was refused while the first one's clip lasted, and is let through once
        // its length has passed.
        SoundManager.Play(Step + 2, 1, false);
        Assert.Equal([Step + 1, Step + 2], game.Audio.Played.Select(played => played.Name));
    }

    [Fact]
    public void CountedEffectsPlayOnTheFirstCallAndEveryThirdAfter()
    {
        var heard = Enumerable.Range(0, 7).Select(_ =>
        {
            SoundManager.PlayCount(Step + 1, 3);
            return game.Audio.Played.Count;
        });
        // The query is lazy: ToList makes the seven calls in order, and calls 1, 4 and 7 are
        // heard.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3], heard.ToList());
    }

    [Fact]
    public void LoopsShareSixSourcesAndPauseWithTheScenesOwn()
    {
        var names = AudioClip.Names.Take(7).ToList();
        // Eight requests are made: the seventh clip finds no free source, and the repeated first
        // one must not start a second voice.
        names.Append(names[0]).ToList().ForEach(name => SoundManager.PlayLoopEffect(name));
        Assert.Equal(names[..6].Order(), game.Audio.Voices.Select(voice => voice.Name).Order());

        SoundManager.StopLoopEffect(names[0]);
        // Stopping one loop frees its source for the clip that was refused before.
        SoundManager.PlayLoopEffect(names[6]);
        Assert.Equal(names[1..].Order(), game.Audio.Voices.Select(voice => voice.Name).Order());

        var own = new SceneObject("Grill").Add(new AudioSource { Clip = AudioClip.Find(Music), IsLoop = true, PlaysOnEnable = true });
        // A source registered by the scene is paused and resumed with the loops.
        SoundManager.AddSound(own);
        SoundManager.PauseLoopEffect();
        Assert.All(game.Audio.Voices, voice => Assert.True(voice.IsPaused));

        SoundManager.PlayLoopEffect();
        // Without a name this ends the shared loops but spares the scene's own source, the single
        // voice left.
        SoundManager.StopLoopEffect();
        Assert.False(Assert.Single(game.Audio.Voices).IsPaused);
    }

    [Fact]
    public void ANewLoopFadeLeavesTheEarlierOneWhereItIs()
    {
        SoundManager.PlayLoopEffect(Birds);
        SoundManager.PlayLoopEffect(Insects);
        SoundManager.SetFadeLoopSound(Birds, false, 1.5f);
        game.Wait(0.5f);
        SoundManager.SetFadeLoopSound(Insects, true, 1.5f);
        game.Wait(2);
        // The fade-out was cut off after 0.5 of 1.5 seconds, so a third of the volume is gone and
        // about 0.67 remains.
        Assert.Equal(0.66f, Voice(Birds).Volume, 0.03f);
        Assert.Equal(1, Voice(Insects).Volume);
    }

    /// <summary>
    /// Single makes the test fail if the clip has no voice or more than one.
    /// </summary>
    private SilentAudioDevice.Voice Voice(string name) => game.Audio.Voices.Single(voice => voice.Name == name);
}
