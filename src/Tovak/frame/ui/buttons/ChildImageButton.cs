namespace Tovak;

/// <summary>A plain button whose tint reaches every graphic under its target.</summary>
public sealed class ChildImageButton : TintButton
{
    private List<Graphic>? m_graphics;

    public void ColorTween(Color _targetColor, bool _instant)
    {
        if (Target != null)
        {
            m_graphics ??= [.. Target.Object.GetAll<Graphic>()];
            m_graphics.ForEach(graphic => CrossFade(graphic, _targetColor, _instant));
        }
    }

    protected override void ShowTint(Color _tint, bool _isInstant) => ColorTween(_tint, _isInstant);
}
