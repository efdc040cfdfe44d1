/*
 * Turns the state changes of two life cycles into hooks for subclasses to override. The texture
 * cycle's LOAD calls onLoad; the view cycle's LOAD_SUCCESS and LOAD_FAIL both call onLoaded, and
 * its SHOW and HIDE call onShow and onHide. Both subscriptions last only while the part is
 * enabled, so a part that has been switched off does not hear of the next load.
 */
namespace Vostrel.View;

/// <summary>A piece of a promotion's overlay. It follows the promotion's loading and showing for as long as it is switched on.</summary>
public abstract class OverlayPart : Component
{
    protected static CrossPromotionData promotion => PromotionData.crossPromotionData;

    /// <summary>
    /// ViewLifeCycle.OnCreate sets this shared value, so it must have run before a part is enabled.
    /// </summary>
    protected static ViewLifeCycle viewLifeCycle => Shared<ViewLifeCycle>.Required;

    protected static TextureLifeCycle textureLifeCycle => viewLifeCycle.crossPromotion.textureLifeCycle;

    /// <summary>
    /// An override must call the base method, or the part gets no events.
    /// </summary>
    protected override void OnEnable()
    {
        viewLifeCycle.onStateChange += onViewStateChange;
        textureLifeCycle.onStateChange += onTextureStateChange;
    }

    protected override void OnDisable()
    {
        viewLifeCycle.onStateChange -= onViewStateChange;
        textureLifeCycle.onStateChange -= onTextureStateChange;
    }

    /// <summary>The record has come, and its pictures are wanted.</summary>
    protected virtual void onLoad() { }

    protected virtual void onLoaded(bool _isSuccess) { }

    protected virtual void onShow() { }

    protected virtual void onHide() { }

    private void onTextureStateChange(TextureLifeCycle.Status _state)
    {
        if (_state == TextureLifeCycle.Status.LOAD)
        {
            onLoad();
        }
    }

    private void onViewStateChange(ViewLifeCycle.Status _state)
    {
        switch (_state)
        {
            case ViewLifeCycle.Status.LOAD_SUCCESS or ViewLifeCycle.Status.LOAD_FAIL:
                onLoaded(_state == ViewLifeCycle.Status.LOAD_SUCCESS);
                break;
            case ViewLifeCycle.Status.SHOW:
                onShow();
                break;
            case ViewLifeCycle.Status.HIDE:
                onHide();
                break;
        }
    }
}
