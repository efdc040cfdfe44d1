/*
 * Loads the first URL of an image promotion and, once the closing animation ends, switches off the
 * whole overlay through its Hider.
 */
namespace Vostrel.View;

/// <summary>The one picture of an image promotion.</summary>
public sealed class ImageView : PoppingView
{
    public required TextureLoader textureLoader;

    protected override void onLoad()
    {
        if (promotion is { type: PromotionType.IMAGE, resourceUrl: [var url, ..] })
        {
            textureLoader.render(url, textureLifeCycle.onEachTextureLoad);
        }
    }

    protected override void onAnimationEnd() => deactivateWholeView();
}
