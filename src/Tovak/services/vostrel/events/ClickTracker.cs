using Vostrel.Http;

namespace Vostrel.Event;

/// <summary>Reports that a promoted game was clicked.</summary>
public sealed class ClickTracker : InHouseTracker
{
    protected override string getUrl(PromotionType _type, int _gameId) =>
        resolveEvent("click", VostrelHttpConfig.REQ_RESOURCE_CLICK, getResourceOf(_type), _gameId);
}
