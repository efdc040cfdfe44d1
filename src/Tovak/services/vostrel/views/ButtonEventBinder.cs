namespace Vostrel.View;

/// <summary>Binds a button of the overlay to the controller's handler.</summary>
public abstract class ButtonEventBinder : Component
{
    /// <summary>The button's listeners.</summary>
    public required EventList onClick;

    protected static CrossPromotionUIEventHandler handler => Shared<CrossPromotion>.Required.Object.Require<CrossPromotionUIEventHandler>();

    protected abstract Action? onFindMethod();

    protected override void OnStart()
    {
        if (onFindMethod() is { } action)
        {
            onClick.AddRunTime(action);
        }
    }
}

/// <summary>For a button that leads to the store.</summary>
public sealed class CheckButtonEventBinder : ButtonEventBinder
{
    public PromotionType type;

    protected override Action? onFindMethod() => type switch
    {
        PromotionType.IMAGE => handler.onImageTypeClick,
        PromotionType.SLIDE => handler.onSlideTypeClick,
        _ => null,
    };
}

/// <summary>For the close button.</summary>
public sealed class XButtonEventBinder : ButtonEventBinder
{
    protected override Action onFindMethod() => handler.onHide;
}
