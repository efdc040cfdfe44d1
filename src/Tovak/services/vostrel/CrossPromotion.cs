using System.Text.Json.Nodes;
using Vostrel.Event;
using Vostrel.View;

namespace Vostrel;

/// <summary>The library's hub: it runs what the game has queued once the promotion is loaded, and shows or hides it.</summary>
public sealed partial class CrossPromotion : StateBroadcaster<CrossPromotion.Status>
{
    public Company company;
    public required PrivacyPopup privacyPopup;
    public required ForceUpdate forceUpdatePopup;
    public required TextureLifeCycle textureLifeCycle;
    public required Interstitial interstitial;

    private SceneChecker sceneChecker = null!;

    public event Action? onShow;

    public event Action? onClose;

    /// <summary>The queue of what waits for the promotion; it hears whether that could be loaded.</summary>
    public event Action<bool>? onLoadData;

    public event Action? onDestroy;

    public enum Status
    {
        INIT,
        LOAD_SUCCESS,
        LOAD_FAIL,
        SHOW,
        HIDE,
        DESTROY,
    }

    public static JsonObject? ExtraData => PromotionData.extraData;

    public static JsonObject? ForceUpdate => PromotionData.forceUpdate;

    /// <summary>Shows the promotion. Before it is loaded, it is shown on arrival if the player is still in this scene.</summary>
    public void show()
    {
        sceneChecker.saveCalledShowScene();
        if (State == Status.LOAD_SUCCESS)
        {
            State = Status.SHOW;
            Object.Add<ExposeTracker>().trigger(PromotionData.crossPromotionData.type, PromotionData.crossPromotionData.gameId);
            onShow?.Invoke();
        }
    }

    public void hide()
    {
        if (State == Status.SHOW)
        {
            onClose?.Invoke();
        }

        State = Status.HIDE;
    }

    public void onPromotionDataLoad(bool _isSuccess)
    {
        if (_isSuccess)
        {
            textureLifeCycle.load();
        }
        else
        {
            Logger.error("Could NOT Load Promotion Data.");
            giveUp();
        }
    }

    public void onTextureLoad(bool _isSuccess)
    {
        if (!_isSuccess)
        {
            giveUp();
            return;
        }

        State = Status.LOAD_SUCCESS;
        onLoadData?.Invoke(true);
        if (sceneChecker.isShowableScene())
        {
            show();
        }
    }

    protected override void OnCreate()
    {
        Shared<CrossPromotion>.Value = this;
        sceneChecker = Object.Add<SceneChecker>();
        textureLifeCycle.onAllTextureLoad = onTextureLoad;
    }

    protected override void OnStart()
    {
        if (Config.IsEnabled)
        {
            State = Status.INIT;
        }
        else
        {
            Logger.error("Please set cross promotion ID X(");
        }
    }

    protected override void OnDestroy()
    {
        State = Status.DESTROY;
        onDestroy?.Invoke();
    }

    private void giveUp()
    {
        State = Status.LOAD_FAIL;
        onLoadData?.Invoke(false);
        hide();
    }
}
