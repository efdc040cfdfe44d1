namespace Tovak;

/// <summary>A social kit without screens, whose reports go no further than the log.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action _onComplete, Action<bool> _onGameShown)
    {
        IsInitialized = true;
        _onComplete();
    }

    public void ReportActivation() => Log.Info("Social: activated");
}
