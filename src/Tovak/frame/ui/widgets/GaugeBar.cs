namespace Tovak;

/// <summary>A bar, pivoted at its centre, that shrinks towards its left edge and glides to a new length in real time.</summary>
public sealed class GaugeBar : Component
{
    public Curve animCurve = Curve.OutQuad;
    public required UiRect gaugeBarRect;

    private float width;
    private float value;

    /// <summary>Takes the bar's present width as the full one.</summary>
    public void Init()
    {
        width = gaugeBarRect.Size.X;
        value = 1;
    }

    public void SetGauge(float _value)
    {
        if (width == 0)
        {
            Init();
        }

        value = Maths.Clamp01(_value);
        var bar = gaugeBarRect.Object;
        gaugeBarRect.Size = gaugeBarRect.Size with { X = value * width };
        gaugeBarRect.Offset = gaugeBarRect.Offset with { X = (value - 1) * width * 0.5f * bar.LocalScale.X };
        gaugeBarRect.Object.SetActive(value > 0);
    }

    public void SetValue(float _value)
    {
        var (from, to) = (value, Maths.Clamp01(_value));
        MyHelper.Instance.WaitUnTimeScaleCallEvent(
            Object, "Smooth", 0.3f, () => SetGauge(to), t => SetGauge(from + (to - from) * animCurve.At(t)));
    }

    protected override void OnCreate()
    {
        if (width == 0)
        {
            Init();
        }
    }
}
