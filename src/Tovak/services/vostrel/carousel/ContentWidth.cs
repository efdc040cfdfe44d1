namespace Vostrel.View;

/// <summary>Makes the scrolled strip as wide as its slides.</summary>
public sealed class ContentWidth : OverlayPart
{
    private const int Margin = 50;
    private const int Height = 300;

    public static int widthOf(int _slides) => _slides * SlideView.TERM + Margin;

    protected override void onLoaded(bool _isSuccess) => Object.UiRect.Size = new Vector2(widthOf(promotion.resourceUrl.Length), Height);
}
