/*
 * Builds the settings window: switches for music and effects, a button for each language, links,
 * and an optional foot supplied by the caller. Every control calls a method of the SettingUI that
 * Build returns, and that component gets the switch pictures and language captions so it can show
 * the current state. Opener makes the button that shows the window.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The settings window, alike on the title, the select screen and in the game.</summary>
public static class SettingsScreen
{
    /// <summary>In the order of <see cref="eLanguageType"/>, each in its own words.</summary>
    private static readonly string[] Languages = ["한국어", "English", "中文", "日本語", "Français", "Deutsch", "Русский"]; // untranslated

    /// <summary>The window, with whatever a scene adds at its foot.</summary>
    public static SettingUI Build(Canvas canvas, params Component[] foot)
    {
        SettingUI ui = null!;
        var captions = Array.ConvertAll(Languages, name => Value(name, 46).Light().OneLine());
        // The index passed to OnClickLanguage is the position in Languages, so that array and the
        // enum must be changed together. Each handler has its own i.
        LineLayout[] languages = [.. captions.Select((caption, i) =>
            Row(caption).Backed("kit_panel_dark").Padded(16, 8, 16, 20).Sized(300, 120)
                .Named(caption.Text).Clickable(() => ui.OnClickLanguage(i)))];
        // Seven languages fill rows of 2, 3 and 2. The last range is open, so an added language
        // would land in the third row. Without a foot, a hidden empty row takes its place.
        var window = Window("설정",
            Switch("icon_music", "배경음", isOn => ui.OnBGMButton(isOn), out var musicOn, out var musicOff),
            Switch("icon_sound", "효과음", isOn => ui.OnEffectButton(isOn), out var soundOn, out var soundOff),
            Well(
                Row(Icon("icon_language", 80), Text("언어", 48)).Spaced(16),
                Row(languages[..2]).Spaced(16),
                Row(languages[2..5]).Spaced(16),
                Row(languages[5..]).Spaced(16)).Spaced(16).Padded(24, 24, 24, 32),
            Row(
                Link("icon_trophy", "랭킹", () => ui.OnClickRank()),
                Link("icon_star", "평가하기", () => ui.OnClickRate()),
                Link("icon_video", "영상 채널", () => ui.OnClickVideoChannel()),
                Link("icon_heart", "커뮤니티", () => ui.OnClickSocialPage())).Spaced(8).Padded(0, 12, 0, 0),
            foot.Length > 0 ? Row(foot) : Row().Hidden());
        // Enum values serve as indexes into captions, so they must lie between 0 and 6; a value
        // beyond the array would throw here.
        return ui = window.Attach(canvas, new SettingUI
        {
            soundBGMOn = musicOn,
            soundBGMOff = musicOff,
            soundEffectOn = soundOn,
            soundEffectOff = soundOff,
            languegeTextDic = Enum.GetValues<eLanguageType>().ToDictionary(language => language, language => captions[(int)language]),
        });
    }

    /// <summary>The button that opens the window.</summary>
    public static TovakButton Opener(SettingUI settings) => IconButton("icon_settings", settings.Show).Named("Settings");

    /// <summary>
    /// Each picture shows a state and a click asks for the opposite one, so the "on" picture calls
    /// set(false). Both are built visible, and SettingUI gets both objects to choose between them.
    /// </summary>
    private static LineLayout Switch(string icon, string key, Action<bool> set, out SceneObject on, out SceneObject off) => Card(
        Icon(icon, 104),
        Text(key, 50).Left().Grow(),
        Picture("kit_switch_on").Clickable(() => set(false)).Named($"{icon}_on").AsObject(out on),
        Picture("kit_switch_off").Clickable(() => set(true)).Named($"{icon}_off").AsObject(out off));

    private static LineLayout Link(string icon, string key, Action open) =>
        Column(IconButton(icon, open, Tone.Wood, 144).Named(key), Caption(key).OneLine()).Spaced(6).Wide(240);
}
