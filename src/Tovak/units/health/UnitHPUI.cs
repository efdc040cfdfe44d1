namespace Tovak;

/// <summary>One floating health bar.</summary>
public sealed class UnitHPUI : Component
{
    public required Image hpGaugeImage;
    public required UiGroup group;

    /// <summary>How far above its unit's foot it floats, in world units.</summary>
    public float Lift { get; set; }

    public void SetColor(bool _isEnemy) => hpGaugeImage.Color = _isEnemy ? MyValue.EnemyHPColor : MyValue.PlayerHPColor;

    public void SetValue(int _currentHP, int _maxHP) => hpGaugeImage.Fill = (float)_currentHP / _maxHP;

    public void SetAlpha(float _alpha) => group.Alpha = _alpha;

    public float GetAlpha() => group.Alpha;
}
