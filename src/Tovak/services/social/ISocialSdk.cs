namespace Tovak;

/// <summary>A social network's kit, which only wants to hear that the game was opened.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary><paramref name="_onGameShown"/> hears false when a screen of the kit hides the game, and true when it is gone.</summary>
    void Initialize(Action _onComplete, Action<bool> _onGameShown);

    void ReportActivation();
}
