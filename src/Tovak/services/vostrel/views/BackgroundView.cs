using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>Dims the game behind the promotion, and keeps the pointer from it.</summary>
public sealed class BackgroundView : View
{
    public required ColorTween tweener;

    protected override void onShow()
    {
        base.onShow();
        tweener.playTween();
    }

    protected override void onHide()
    {
        base.onHide();
        tweener.playReverse();
    }
}
