namespace Tovak;

// Health and hunger. The bars move in real time, so that a meal shows while the bag has the game paused.
public sealed partial class PlayerGUIManager
{
    /// <summary>How far the hunger marker stays from the ends of its bar.</summary>
    public const float HungryCursorMargin = 20;

    public required Image playerHPImage;
    public required Label playerHPText;
    public required UiRect hungryPanel;
    public required SceneObject hungryCursor;
    public required Image damagePanel;

    /// <summary>Half of the hunger marker's travel.</summary>
    private float hungryPanelSize;

    /// <summary>The marker's way, which takes a second. It is no tween, since hunger sets a new goal every frame.</summary>
    private (float From, float To, float Seconds) hungryGlide;

    public void SetHP(int _currentHP, int _maxHP)
    {
        playerHPImage.Object.KillTweens();
        playerHPImage.FillTo((float)_currentHP / _maxHP, 0.2f).RealTime();
        playerHPText.Text = $"{_currentHP}/{_maxHP}";
    }

    public void SetHPNotSmooth(int _currentHP, int _maxHP)
    {
        playerHPImage.Object.KillTweens();
        playerHPImage.Fill = (float)_currentHP / _maxHP;
        playerHPText.Text = $"{_currentHP}/{_maxHP}";
    }

    public void ShowDamage()
    {
        var flash = damagePanel.Object;
        flash.SetActive(true);
        flash.KillTweens();
        damagePanel.FadeTo(1, 0.1f).Then(() => damagePanel.FadeTo(0, 0.5f).Then(() => flash.SetActive(false)));
    }

    public void SetHungry(bool _isSmooth) => SetHungry(PlayerObject.Current.HungryEnergy, PlayerObject.Current.MaxHungryEnergy, _isSmooth);

    public void SetHungry(float _current, float _max, bool _isSmooth)
    {
        var x = Maths.Lerp(-hungryPanelSize, hungryPanelSize, _current / _max);
        if (!_isSmooth)
        {
            hungryGlide = (x, Maths.Round(x), 1);
            MoveHungryCursor(0);
        }
        else if (x != hungryGlide.To)
        {
            hungryGlide = (hungryCursor.LocalPosition.X, x, 0);
        }
    }

    protected override void OnLateUpdate() => MoveHungryCursor(Time.RealDelta);

    private void MoveHungryCursor(float _seconds)
    {
        hungryGlide.Seconds += _seconds;
        var x = Maths.Lerp(hungryGlide.From, hungryGlide.To, Curve.OutQuad.At(hungryGlide.Seconds));
        hungryCursor.LocalPosition = hungryCursor.LocalPosition with { X = x };
    }
}
