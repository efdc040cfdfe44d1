namespace Vostrel;

/// <summary>A component whose state others follow. Setting the state tells them, also when it is the same again.</summary>
public abstract class StateBroadcaster<TStatus> : Component where TStatus : struct, Enum
{
    public event Action<TStatus>? onStateChange;

    public TStatus State
    {
        get;
        protected set
        {
            field = value;
            onStateChange?.Invoke(value);
        }
    }
}
