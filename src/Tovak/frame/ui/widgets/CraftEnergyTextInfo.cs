namespace Tovak;

/// <summary>The counter of build energy, which also shakes when a build is refused.</summary>
public sealed class CraftEnergyTextInfo : MoneyTextInfo
{
    private Vector3? startPos;

    public void SetValue(int _value, int _maxValue) => ValueText.Text = $"{_value}/{_maxValue}";

    public override void PayEffect()
    {
        base.PayEffect();
        var rest = startPos ??= ValuePanel.LocalPosition;
        ValuePanel.Shake(10, 0.2f, 20).RealTime().Then(() => ValuePanel.LocalPosition = rest);
    }
}
