/*
 * The sound and language handlers change SoundManager or the user data first and then call Init,
 * which redraws the switches and captions from there. The window keeps no copy of a setting, so a
 * handler without that call would leave the old look on screen. The link handlers change nothing
 * and only pass on to WebLinks.
 */
namespace Tovak;

/// <summary>The settings window. It pauses the game, and every change is stored as it is made.</summary>
public sealed class SettingUI : PausingUI
{
    public required SceneObject soundBGMOn;
    public required SceneObject soundBGMOff;
    public required SceneObject soundEffectOn;
    public required SceneObject soundEffectOff;

    /// <summary>The caption of each language's button.</summary>
    public required Dictionary<eLanguageType, Label> languegeTextDic;

    public override void Show()
    {
        Init();
        base.Show();
    }

    public void OnBGMButton(bool _isActive)
    {
        SoundManager.SetBGMOnOff(_isActive);
        // The switch only sets the channel's volume, so without the pause the tune would run on
        // unheard instead of resuming where it stopped.
        if (_isActive)
        {
            SoundManager.Play();
        }
        else
        {
            SoundManager.Pause();
        }

        Init();
    }

    public void OnEffectButton(bool _isActive)
    {
        SoundManager.Play("tovak_sound_ui_btn_select");
        SoundManager.SetSoundOnOff(_isActive);
        if (_isActive)
        {
            SoundManager.PlayLoopEffect();
        }
        else
        {
            SoundManager.PauseLoopEffect();
        }

        Init();
    }

    /// <summary>
    /// The number is cast unchecked: one that matches no key of the dictionary is still stored, and
    /// leaves every caption dimmed.
    /// </summary>
    public void OnClickLanguage(int _language)
    {
        var language = UserDataManager.Instance.CurrentLanguage = (eLanguageType)_language;
        UserDataManager.Instance.SaveData();
        Init();
        LocalizingDataManager.Instance.SetLanguage(language);
        LocalizingDataManager.Instance.ChangeLocalizing();
    }

    public void OnClickRank() => WebLinks.ShowComingSoon();

    public void OnClickRate() => WebLinks.Open(BuildSettings.StorePage);

    public void OnClickVideoChannel() => WebLinks.Open(BuildSettings.VideoChannel);

    public void OnClickSocialPage() => WebLinks.Open(BuildSettings.SocialPage);

    private void Init()
    {
        // On and off objects get opposite values, so one of each pair shows.
        soundBGMOn.SetActive(SoundManager.IsBGMOnOff);
        soundBGMOff.SetActive(!SoundManager.IsBGMOnOff);
        soundEffectOn.SetActive(SoundManager.IsSoundOnOff);
        soundEffectOff.SetActive(!SoundManager.IsSoundOnOff);
        foreach (var (language, caption) in languegeTextDic)
        {
            caption.Color = Color.White.WithAlpha(language == UserDataManager.Instance.CurrentLanguage ? 1 : 0.5f);
        }
    }
}
