/*
 * Publishes itself as the shared instance that overlay parts listen to, and repeats the
 * controller's states to them in its own enum.
 */
namespace Vostrel.View;

/// <summary>Passes on to the views what they need to know of the controller's state.</summary>
public sealed class ViewLifeCycle : StateBroadcaster<ViewLifeCycle.Status>
{
    public required CrossPromotion crossPromotion;

    public enum Status
    {
        INIT,
        LOAD_SUCCESS,
        LOAD_FAIL,
        SHOW,
        HIDE,
    }

    public void initialize() => State = Status.INIT;

    protected override void OnCreate()
    {
        Shared<ViewLifeCycle>.Value = this;
        crossPromotion.onStateChange += relay;
    }

    protected override void OnStart() => initialize();

    private void relay(CrossPromotion.Status _state)
    {
        if (_state is not (CrossPromotion.Status.INIT or CrossPromotion.Status.DESTROY))
        {
            // States are matched by name, so one that gets past the check must have a namesake in
            // this enum, or Enum.Parse throws.
            State = Enum.Parse<Status>(_state.ToString());
        }
    }
}
