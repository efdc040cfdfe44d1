/*
 * Keeps the promotion, badges, extra data and update notice in one immutable record that is
 * replaced as a whole. AccessDataLoader passes each parsed answer to setData, which merges it with
 * what is known, and then asks isPromotionDataNull whether there is a promotion. Until the first
 * answer the getters give empty defaults or null, so readers need no setup call.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Vostrel.Badge;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel;

/// <summary>What the service has said in this run. Every key of its record is optional.</summary>
public static class PromotionData
{
    public static BadgeData[] badgePool
    {
        get => Known.badgePool;
        set => Known = Known with { badgePool = value };
    }

    public static CrossPromotionData crossPromotionData => Known.crossPromotionData;

    /// <summary>Whatever the service has for the game itself.</summary>
    public static JsonObject? extraData => Known.extraData;

    /// <summary>"isUpdate" says whether this version must be replaced; "targetVer" and "latestVer" are the service's.</summary>
    public static JsonObject? forceUpdate => Known.forceUpdate;

    private static Record Known
    {
        get => Shared<Record>.Value ??= new Record([], CrossPromotionData.None, null, null);
        set => Shared<Record>.Value = value;
    }

    private static string? ApplicationVersion =>
        typeof(PromotionData).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    /// <summary>
    /// Absence is marked by the game number of None, not by a null reference.
    /// </summary>
    public static bool isPromotionDataNull() => crossPromotionData.gameId == Constants.VALUE_INT_NULL;

    public static bool isBadgePoolNull() => badgePool.Length == 0;

    /// <summary>
    /// Only the exact word "slide" gives SLIDE; null, empty text and every other name give IMAGE.
    /// </summary>
    public static PromotionType getType(string? _name) => _name == "slide" ? PromotionType.SLIDE : PromotionType.IMAGE;

    /// <summary>Takes a record whole or not at all: a value of the wrong kind throws before anything has changed.</summary>
    public static void setData(JsonObject _json)
    {
        // Read up here, not beside its use, because a throw after the assignment would leave the
        // answer half taken. A fraction is cut: 30.9 gives 30.
        var interval = _json.number(RES_PARAM_INTERSTITIAL_INTERVAL);
        // An answer without badges, extra data or update version keeps the earlier ones, but one
        // without a promotion resets it to None.
        Known = new Record(
            readBadgePool(_json) ?? badgePool,
            readPromotion(_json) ?? CrossPromotionData.None,
            _json[RES_PARAM_EXTRA_DATA] as JsonObject ?? extraData,
            readForceUpdate(_json) ?? forceUpdate);
        if (interval is { } seconds)
        {
            CrossPromotion.instance?.interstitial.Interval = seconds;
        }
    }

    /// <summary>
    /// An empty array counts as no pool, so the earlier badges stay.
    /// </summary>
    private static BadgeData[]? readBadgePool(JsonObject _json) => _json[RES_PARAM_BADGE_POOL]?.AsArray() is { Count: > 0 } badges
        ? [.. badges.Select(readBadge)]
        : null;

    private static BadgeData readBadge(JsonNode? _badge) =>
        new(_badge.number(RES_PARAM_GAME_ID) ?? 0, _badge.text(RES_PARAM_ICON_URL), _badge.text(RES_PARAM_STORE_URL));

    private static CrossPromotionData? readPromotion(JsonObject _json) => _json[RES_PARAM_CROSSPROMOTION_DATA] is JsonObject promotion
        ? new CrossPromotionData(
            promotion.number(RES_PARAM_GAME_ID) ?? 0,
            getType(promotion.text(RES_PARAM_CROSSPROMOTION_TYPE)),
            [.. promotion[RES_PARAM_RESOURCE_URL]?.AsArray().Select(url => (string?)url ?? "") ?? []],
            promotion.text(RES_PARAM_STORE_URL),
            promotion.number(RES_PARAM_RID) ?? 0)
        : null;

    /// <summary>
    /// Versions are compared as exact text: with target 1.2.0, a running 1.2.0 gives true and 1.2.1
    /// gives false.
    /// </summary>
    private static JsonObject? readForceUpdate(JsonObject _json) => _json[RES_PARAM_FORCE_UPDATE_VERSION] == null ? null : new JsonObject
    {
        ["isUpdate"] = _json.text(RES_PARAM_FORCE_TARGET_VERSION) == ApplicationVersion,
        ["targetVer"] = _json.text(RES_PARAM_FORCE_TARGET_VERSION),
        ["latestVer"] = _json.text(RES_PARAM_FORCE_UPDATE_VERSION),
    };

    private sealed record Record(
        BadgeData[] badgePool, CrossPromotionData crossPromotionData, JsonObject? extraData, JsonObject? forceUpdate);
}
