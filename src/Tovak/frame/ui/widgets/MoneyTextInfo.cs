namespace Tovak;

/// <summary>A counter that counts to its new value, pops on a gain and flashes on a payment, all in real time.</summary>
public class MoneyTextInfo
{
    public required SceneObject ValuePanel;
    public required Label ValueText;

    private Vector2 startScale;

    /// <summary>Where the last finished count ended, and the next begins.</summary>
    private int oldValue;

    public void SetValue(int _value)
    {
        Write(_value);
        MyHelper.Instance.WaitUnTimeScaleCallEvent(
            ValueText.Object, "Jewel", 0.3f, () => Write(oldValue = _value), t => Write((int)Maths.Lerp(oldValue, _value, t)));
    }

    public virtual void PayEffect() => ValueText.FlashRed();

    public void AddEffect()
    {
        if (startScale == Vector2.Zero)
        {
            startScale = ValuePanel.LocalScale;
        }

        ValuePanel.Pop(startScale).RealTime();
    }

    public SceneObject GetPanel() => ValuePanel;

    private void Write(int _value) => ValueText.Text = $"{_value}";
}
