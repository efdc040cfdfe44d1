namespace Tovak;

// The strip at the top of the screen: the day's number, and a gauge of the daylight or, at night, of the enemies that are left.
public sealed partial class GUIManager
{
    public required Label nightTimeCountText;
    public required Image dayGaugeImage;

    /// <summary>Lies over the day gauge while more than one day's length is left.</summary>
    public required Image dayOverGaugeImage;
    public required SceneObject dayMorningIcon;
    public required SceneObject dayNightIcon;
    public required TovakButton homeButton;
    public required Label dayText;

    public Color morningColor = Color.FromBytes(229, 215, 154);

    /// <summary>Taken off the gauge's colour once for each whole day of overtime.</summary>
    public Color morningOverColor = Color.FromBytes(50, 0, 0, 0);
    public Color nightColor = Color.FromBytes(205, 62, 62);

    /// <summary>Shows the seconds of daylight that are left, out of a day's length.</summary>
    public void SetTime(float _time, float _maxTime)
    {
        var wholeDays = (int)(_time / _maxTime);
        dayOverGaugeImage.Object.SetActive(wholeDays >= 1);
        dayGaugeImage.Fill = _time / _maxTime;
        dayGaugeImage.Color = OvertimeColor(Math.Max(0, wholeDays - 1));
        dayOverGaugeImage.Fill = _time % _maxTime / _maxTime;
        dayOverGaugeImage.Color = OvertimeColor(wholeDays);
    }

    public void SetEnemyCount(int _current, int _max) => dayGaugeImage.Fill = (float)_current / Math.Max(_max, 1);

    public void SetDayTime(bool _isNight)
    {
        dayMorningIcon.SetActive(!_isNight);
        dayNightIcon.SetActive(_isNight);
        nightTimeCountText.Object.SetActive(false);
        SetHomeButton(false);
        if (_isNight)
        {
            dayGaugeImage.Color = nightColor;
            dayOverGaugeImage.Object.SetActive(false);
        }
    }

    /// <summary>The countdown takes the sun's place, and the way home is offered.</summary>
    public void SetDayEvening(float _eveningTime)
    {
        dayMorningIcon.SetActive(false);
        dayNightIcon.SetActive(false);
        nightTimeCountText.Object.SetActive(true);
        nightTimeCountText.Text = _eveningTime.ToText();
        SetHomeButton(true);
        homeButton.Object.ScaleTo(1.3f, 0.5f).Ease(Curve.OutQuart).Yoyo();
    }

    public void ShowCountDown(int _number)
    {
        var label = nightTimeCountText;
        label.Text = $"{_number}";
        label.Object.LocalScale = Vector2.One;
        label.Object.ScaleTo(1.2f, 0.12f).Ease(Curve.OutSine).Then(() =>
        {
            label.ColorTo(MyValue.ColorTovakRed, 0.1f).Then(() => label.ColorTo(MyValue.ColorWhite, 0.05f));
            label.Object.ScaleTo(1, 0.12f).Ease(Curve.OutSine);
        });
    }

    public void SetDays(int _days) =>
        dayText.Text = LocalizingDataManager.GetText("{0}\n<size=70>DAYS", _days);

    private Color OvertimeColor(int _days) => Color.FromVector(morningColor.ToVector() - morningOverColor.ToVector() * _days);

    /// <summary>The button stays in its place all day and night, greyed while the way home is not offered.</summary>
    private void SetHomeButton(bool _isOffered)
    {
        homeButton.Object.KillTweens();
        homeButton.Object.LocalScale = Vector2.One;
        homeButton.interactable = _isOffered;
    }
}
