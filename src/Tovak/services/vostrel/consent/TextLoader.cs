using System.Text.Json.Nodes;
using Tovak;
using Vostrel.Http;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel.View;

/// <summary>Fetches the privacy policy for the consent window on its object.</summary>
public sealed class TextLoader : HttpsClient
{
    private const string DefaultPolicyKey = "{0} 개인정보 처리방침 본문";

    private PrivacyPopup privacyPopup => Object.Require<PrivacyPopup>();

    /// <summary>The policy that the game was built with, in the name of the company that publishes it.</summary>
    public static string readDeafultDescription() => LocalizingDataManager.GetText(DefaultPolicyKey, CrossPromotion.getCompany());

    public void request(Action<bool> _onReceieveText)
    {
        onGETResponse = _onReceieveText;
        sendGETRequest(getUrl(), true);
    }

    /// <summary>The service expects the two slashes that end the path.</summary>
    public string getUrl() => new Parameter(addResource(resolve(GET_REQ_V3), REQ_RESOURCE_PRIVACY_POLICY, SLASH))
        .addParamater(RES_PARAM_GAME_ID, Config.GAME_ID)
        .addParamater(RES_PARAM_COUNTRY_CODE, Util.getRegion())
        .addParamater(RES_PARAM_PRIVACY_POLICY_VERSION, privacyPopup.privacyPolicyVersion)
        .getUrl();

    protected override void readAnswer(JsonObject _json) => privacyPopup.parseData(_json);
}
