namespace Tovak;

/// <summary>A network of rewarded videos. It answers through its listeners, on the game's thread.</summary>
public interface IAdNetwork
{
    ICollection<IAdListener> Listeners { get; }

    bool IsLocationEnabled { get; set; }

    void Initialize(string _id);

    void PrepareRewardedVideos(params string[] _adUnitIds);

    void RequestRewardedVideo(string _adUnitId);

    bool HasRewardedVideo(string _adUnitId);

    void ShowRewardedVideo(string _adUnitId);
}
