/*
 * Holds the pieces from which request addresses are built and the keys by which answers are read.
 * HttpsClient joins host, path and resource letters with slashes, Parameter adds a query, and
 * PromotionData looks up the answer keys.
 */
using Tovak;

namespace Vostrel.Http;

/// <summary>The words of the service's paths, queries and answers.</summary>
public static class VostrelHttpConfig
{
#pragma warning disable format
    public const string SLASH        = "/";
    public const string QUERY_STRING = "?";
    public const string EQUAL        = "=";
    public const string AND          = "&";

    /// <summary>
    /// An access request becomes HOST + /v3/l/{game}/{uuid}/a, but an install request puts i
    /// straight after the game, as it has no identifier to send yet.
    /// </summary>
    public const string GET_REQ_LOG = "/v3/l";
    public const string GET_REQ_V3  = "/v3";

    public const string REQ_RESOURCE_INSTALL        = "i";
    public const string REQ_RESOURCE_ACCESS         = "a";
    public const string REQ_RESOURCE_REFERRER       = "r";
    public const string REQ_RESOURCE_CLICK          = "c";
    public const string REQ_RESOURCE_EXPOSE         = "e";
    public const string REQ_RESOURCE_PAYMENT        = "p";
    public const string REQ_RESOURCE_AD             = "ad";
    public const string REQ_RESOURCE_ID             = "rid";
    public const string REQ_RESOURCE_PRIVACY_POLICY = "privacyPolicy";

    /// <summary>
    /// These letters overlap with the group above: i is both install and image, p both payment and
    /// playable, so a bare letter does not tell its constant.
    /// </summary>
    public const string REQ_RESOURCE_PROMOTION_TYPE_IMAGE    = "i";
    public const string REQ_RESOURCE_PROMOTION_TYPE_SLIDE    = "s";
    public const string REQ_RESOURCE_PROMOTION_TYPE_VIDEO    = "v";
    public const string REQ_RESOURCE_PROMOTION_TYPE_PLAYABLE = "p";
    public const string REQ_RESOURCE_PROMOTION_TYPE_BADGE    = "b";

    /// <summary>
    /// A key must match the answer's letter for letter: AnswerFields reads a misspelt one as an
    /// absent value, not as an error.
    /// </summary>
    public const string RES_PARAM_BADGE_POOL             = "badgePool";
    public const string RES_PARAM_GAME_ID                = "gameId";
    public const string RES_PARAM_ICON_URL               = "iconUrl";
    public const string RES_PARAM_STORE_URL              = "storeUrl";
    public const string RES_PARAM_CROSSPROMOTION_DATA    = "cp";
    public const string RES_PARAM_CROSSPROMOTION_TYPE    = "type";
    public const string RES_PARAM_RESOURCE_URL           = "resourceUrls";
    public const string RES_PARAM_RID                    = "rid";
    public const string RES_PARAM_INTERSTITIAL_INTERVAL  = "interstitialInterval";
    public const string RES_PARAM_EXTRA_DATA             = "extraData";
    /// <summary>
    /// Ends up as latestVer; the target version below is the one compared with the running version.
    /// </summary>
    public const string RES_PARAM_FORCE_UPDATE_VERSION   = "fuVersion";
    public const string RES_PARAM_FORCE_TARGET_VERSION   = "fuTargetVersion";
    public const string RES_PARAM_COUNTRY_CODE           = "cc";
    public const string RES_PARAM_PRIVACY_POLICY_VERSION = "version";
#pragma warning restore format

    public static string HOST => BuildSettings.VostrelHost ?? "";
}
