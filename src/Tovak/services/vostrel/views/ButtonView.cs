namespace Vostrel.View;

/// <summary>Holds a button of the overlay.</summary>
public sealed class ButtonView : PoppingView
{
    protected override void onAnimationEnd() => Object.SetActive(false);
}
