namespace Vostrel;

/// <summary>Holds the promotion back until all its pictures have come.</summary>
public sealed class TextureLifeCycle : StateBroadcaster<TextureLifeCycle.Status>
{
    /// <summary>Hears true after the last picture, or false at the first that fails.</summary>
    public Action<bool>? onAllTextureLoad;

    private int restJob;
    private bool invokeFailAction;

    public enum Status
    {
        INIT,
        LOAD,
        LOAD_ALL,
    }

    /// <summary>Tells the views to fetch their pictures.</summary>
    public void load()
    {
        restJob = PromotionData.crossPromotionData.resourceUrl.Length;
        invokeFailAction = false;
        State = Status.LOAD;
    }

    public void onEachTextureLoad(bool _isSuccess)
    {
        if (_isSuccess && --restJob == 0)
        {
            State = Status.LOAD_ALL;
            onAllTextureLoad?.Invoke(true);
        }
        else if (!_isSuccess && !invokeFailAction)
        {
            invokeFailAction = true;
            onAllTextureLoad?.Invoke(false);
        }
    }
}
