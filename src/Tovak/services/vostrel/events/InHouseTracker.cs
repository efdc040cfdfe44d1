/*
 * Builds an event's address through the subclass, adds the current promotion's id unless it is a
 * badge's, and hands it to report, which sends nothing for an empty address.
 */
using Vostrel.Http;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel.Event;

/// <summary>Reports what became of a promotion or a badge.</summary>
public abstract class InHouseTracker : EventClient
{
    /// <summary>
    /// A type without a resource gives an empty path piece, not an exception.
    /// </summary>
    public static string getResourceOf(PromotionType _type) => _type switch
    {
        PromotionType.IMAGE => REQ_RESOURCE_PROMOTION_TYPE_IMAGE,
        PromotionType.SLIDE => REQ_RESOURCE_PROMOTION_TYPE_SLIDE,
        PromotionType.VIDEO => REQ_RESOURCE_PROMOTION_TYPE_VIDEO,
        PromotionType.PLAYABLE => REQ_RESOURCE_PROMOTION_TYPE_PLAYABLE,
        PromotionType.BADGE => REQ_RESOURCE_PROMOTION_TYPE_BADGE,
        _ => "",
    };

    /// <summary>A badge belongs to no promotion, so its events name none.</summary>
    public void trigger(PromotionType _type, int _gameId)
    {
        var url = getUrl(_type, _gameId);
        report(_type == PromotionType.BADGE ? url : addParamater(url));
    }

    protected abstract string getUrl(PromotionType _type, int _gameId);

    /// <summary>
    /// An empty address must stay empty: with a parameter added, report would take it for a real
    /// one and send it.
    /// </summary>
    private static string addParamater(string _url) =>
        _url.Length == 0 ? "" : new Parameter(_url).addParamater(REQ_RESOURCE_ID, PromotionData.crossPromotionData.rId).getUrl();
}
