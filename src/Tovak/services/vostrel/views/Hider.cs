namespace Vostrel.View;

/// <summary>Switches the overlay of one type off for the rest of the run, as soon as it is clear that it will not be needed.</summary>
public sealed class Hider : Component
{
    public PromotionType type;
    public required SessionLifeCycle session;

    public void hide() => Object.SetActive(false);

    protected override void OnCreate()
    {
        session.onStateChange += onSessionStateChange;
        session.crossPromotion.onStateChange += onCrossPromotionStateChange;
    }

    private void onSessionStateChange(SessionLifeCycle.Status _state)
    {
        if (_state is SessionLifeCycle.Status.UUID_FAIL or SessionLifeCycle.Status.ACCESS_FAIL
            || (_state == SessionLifeCycle.Status.ACCESS_SUCCESS && PromotionData.crossPromotionData.type != type))
        {
            hide();
        }
    }

    private void onCrossPromotionStateChange(CrossPromotion.Status _state)
    {
        if (_state == CrossPromotion.Status.LOAD_FAIL)
        {
            hide();
        }
    }
}
