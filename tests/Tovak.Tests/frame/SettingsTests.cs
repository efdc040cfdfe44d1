/*
 * Works the settings panel from the title screen and checks that its choices take effect at once,
 * are saved and govern sound, language and time. Opening the panel stops game time and closing it
 * starts it again.
 */
using static Tovak.Tests.Menus;

namespace Tovak.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAndLanguageActAtOnceAndOutliveACrash()
    {
        using var game = AtTitle();
        // The icons are named after the current state, so pressing the "on" ones switches music
        // and sound off.
        game.Choose("Settings", "icon_music_on", "icon_sound_on", "Deutsch");
        Assert.Equal(0, Time.Scale);
        game.Expect("Einstellungen");

        // A crash skips an orderly exit, so the choices must have been stored when they were made.
        game.Crash();
        game.Until("Spielen");
        Assert.Equal((false, false), (SoundManager.IsBGMOnOff, SoundManager.IsSoundOnOff));
        game.Choose("Settings", "icon_music_off", "Close");
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.5f, game.Audio.Voices.Last(voice => voice.Name == TitleManager.Music).Volume);
    }

    [Theory]
    [InlineData("https://example.org/tovak", true)]
    [InlineData("http://example.org/tovak", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("", false)]
    public void OnlyAnHttpsAddressIsOpened(string address, bool isOpened)
    {
        using var game = AtTitle(new PlayOptions { Settings = new Dictionary<string, string> { ["StorePage"] = address } });
        game.Choose("Settings", "평가하기");

        // An address that is not https opens nothing, and the player sees a notice instead.
        Assert.Equal(isOpened ? [address] : [], game.Links.Select(link => link.AbsoluteUri));
        Assert.Equal(!isOpened, game.Shows("Coming soon."));
    }
}
