/*
 * Plays one clip with the game's time stopped, and checks when its source falls silent and when
 * its voice leaves the device.
 */
namespace Tovak.Engine.Tests;

public class AudioSourceTests
{
    [Fact]
    public void AClipRunsInRealTimeExceptWhileItIsPausedAndEndsWithItsObject()
    {
        using var app = new TestApp();
        var clip = AudioClip.Find("tovak_sound_ui_btn_default")!;
        var source = new SceneObject("speaker").Add(new AudioSource { Clip = clip, PlaysOnEnable = true });
        Time.Scale = 0;

        // The pause outlasts the clip, so a source that ran on through it would have ended before
        // Resume.
        source.Pause();
        app.Run(clip.Length + 1);
        source.Resume();
        Assert.True(source.IsPlaying);
        app.Run(clip.Length + 0.05f);
        Assert.False(source.IsPlaying);

        source.IsLoop = true;
        source.Play();
        app.Run(clip.Length + 1);
        var device = (SilentAudioDevice)app.App.Options.Audio;
        Assert.Single(device.Voices);
        source.Object.Destroy();
        app.Frames();
        Assert.Empty(device.Voices);
    }
}
