using Vostrel.Http;

namespace Vostrel.Event;

/// <summary>Reports that a promoted game was shown.</summary>
public sealed class ExposeTracker : InHouseTracker
{
    protected override string getUrl(PromotionType _type, int _gameId) =>
        resolveEvent("expose", VostrelHttpConfig.REQ_RESOURCE_EXPOSE, getResourceOf(_type), _gameId);
}
