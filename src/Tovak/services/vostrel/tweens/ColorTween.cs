namespace Vostrel.Tween;

/// <summary>Fades the graphic of its object from one colour to another.</summary>
public class ColorTween : ReversibleTween
{
    public Color fromColor = Color.White.WithAlpha(0);
    public Color toColor = Color.White;

    /// <summary>Colours the images of the object's own children too.</summary>
    public bool cascadeColor;
    public bool hideOnCompletion;

    public void deactivateSelf()
    {
        resetToBegining();
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (hideOnCompletion)
        {
            onEnd += deactivateSelf;
        }
    }

    protected override void show(float _share)
    {
        var color = Object.Require<Graphic>().Color = Color.Lerp(fromColor, toColor, _share);
        for (var i = 0; cascadeColor && i < Object.Children.Count; i++)
        {
            Object.Children[i].Get<Image>()?.Color = color;
        }
    }

    protected override void swapFromAndTo() => (fromColor, toColor) = (toColor, fromColor);
}
