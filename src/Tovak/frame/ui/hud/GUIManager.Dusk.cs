namespace Tovak;

// The dark of evening and night, and the warning that it is coming.
public sealed partial class GUIManager
{
    private const float NoticeScale = 1.5f;
    private const float NoticeSeconds = 5;

    public required Label noticeText;
    public required NightShade nightPanel;

    public Color eveningPanelColor = Color.FromBytes(207, 187, 169);
    public Color nightPanelColor = Color.FromBytes(120, 120, 120);

    /// <summary>
    /// Dusk falls over <paramref name="_duration"/>; when it is not smooth, that is how far it has fallen, in the overlay's own colour,
    /// which a new scene gives the evening's.
    /// </summary>
    public void SetEvening(float _duration, bool _isSmooth)
    {
        nightPanel.Object.SetActive(true);
        if (_isSmooth)
        {
            nightPanel.FadeTo(eveningPanelColor, NightShade.Full, _duration);
        }
        else
        {
            nightPanel.Proportion = _duration;
        }
    }

    /// <summary>Night falls or lifts over <paramref name="_duration"/>; when it is not smooth, that is how far it has fallen.</summary>
    public void SetNight(bool _isNight, float _duration, bool _isSmooth)
    {
        var color = _isNight ? nightPanelColor : Color.White;
        if (_isNight)
        {
            nightPanel.Object.SetActive(true);
        }

        if (_isSmooth)
        {
            nightPanel.FadeTo(color, _isNight ? NightShade.Full : 0, _duration).Then(() => nightPanel.Object.SetActive(_isNight));
        }
        else
        {
            // The colour too: the overlay starts in the evening's, and a restored night in it would pass for an evening.
            (nightPanel.Color, nightPanel.Proportion) = (color, _isNight ? _duration : 0);
        }
    }

    /// <summary>Holds the dark where it is.</summary>
    public void StopNight() => nightPanel.Object.KillTweens();

    public void ShowNotice()
    {
        var notice = noticeText.Object;
        notice.LocalScale = new Vector2(NoticeScale);
        noticeText.Alpha = 0;
        notice.SetActive(true);
        notice.ScaleTo(1, 0.5f).Ease(Curve.OutSine);
        noticeText.FadeTo(1, 1);
        MyHelper.Instance.WaitCallEvent(NoticeSeconds, () =>
        {
            notice.ScaleTo(NoticeScale, 0.5f);
            noticeText.FadeTo(0, 0.5f).Then(() => notice.SetActive(false));
        });
    }
}
