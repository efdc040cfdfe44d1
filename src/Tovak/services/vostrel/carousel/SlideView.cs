namespace Vostrel.View;

/// <summary>One picture of a slide promotion.</summary>
public sealed class SlideView : PoppingView
{
    /// <summary>From one slide's centre to the next.</summary>
    public const int TERM = 1200;

    public static readonly Vector2 VIEW_SIZE = new(1000, 1500);

    public required TextureLoader textureLoader;
    public required OverlayCenterXAlphaMax distanceFade;

    private string imageUrl = "";

    public void setUp(float _x, string _imageUrl)
    {
        verticalInitPos = horizontalInitPos = new Vector2(_x, 0);
        verticalInitSize = horizontalInitSize = VIEW_SIZE;
        imageUrl = _imageUrl;
        respond();
    }

    // Cached pictures arrive at once, and the last would show a carousel that was still being made.
    protected override void OnStart() => textureLoader.render(imageUrl, textureLifeCycle.onEachTextureLoad);

    protected override void onShow()
    {
        showScaleTweener.onEnd = onShowAnimationEnd;
        base.onShow();
    }

    protected override void onAnimationEnd() => deactivateWholeView();

    private void onShowAnimationEnd() => distanceFade.Enabled = true;
}
