namespace Vostrel;

/// <summary>Keeps the promotion's animations smooth, and gives the game its own frame rate back once the promotion has gone.</summary>
public sealed class TargetFrameControl : Component
{
    private const float HandBackDelay = 2;

    public required CrossPromotion crossPromotion;

    private int gameTargetFrame;

    protected override void OnCreate() => crossPromotion.onStateChange += state =>
    {
        if (state == CrossPromotion.Status.HIDE)
        {
            StartRoutine(handBack());
        }
    };

    protected override void OnStart()
    {
        gameTargetFrame = App.Current.TargetFrameRate;
        App.Current.TargetFrameRate = Config.VALUE_TARGET_FRAME_RATE;
    }

    private IEnumerator<Wait> handBack()
    {
        yield return HandBackDelay;
        App.Current.TargetFrameRate = gameTargetFrame;
    }
}
