using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vostrel.Http;

namespace Vostrel.View;

// The policy's text: the service sends it only when it has changed, and the cache holds it in between.
public sealed partial class PrivacyPopup
{
    public const string PRIVACY_POLICY_VERSION = "PrivacyPolicyVersion";
    public const string PRIVACY_POLICY = "privacyPolicy";

    private const float RoomBelowText = 500;

    public required Label descriptionText;
    public required UiRect scrollMe;

    private readonly TextTool textTool = new();

    public int privacyPolicyVersion { get; private set; }

    public void parseData(JsonObject _json)
    {
        if (CrossPromotion.IsEURegion())
        {
            extractDescription(_json);
        }
    }

    /// <summary>Shows a text with its escapes resolved. A bad escape throws, and changes nothing.</summary>
    public void replaceDescription(string _text)
    {
        descriptionText.Text = Regex.Unescape(_text);
        scrollMe.LayOut();
        scrollMe.Wanted = scrollMe.Wanted with { Y = descriptionText.UiRect.Size.Y + RoomBelowText };
    }

    private void extractDescription(JsonObject _json)
    {
        if (_json.number(VostrelHttpConfig.RES_PARAM_PRIVACY_POLICY_VERSION) is not { } version)
        {
            return;
        }

        if (version == privacyPolicyVersion)
        {
            showCachedDescription();
            return;
        }

        if ((string?)_json[PRIVACY_POLICY] is { } policy)
        {
            if (policy.Length > 0)
            {
                replaceDescription(policy);
                textTool.saveText(PRIVACY_POLICY, policy);
            }

            // Without a text to go with it the version is not worth keeping: the next start asks for the text again.
            Preferences.Current.SetInt(PRIVACY_POLICY_VERSION, policy.Length > 0 ? version : 0);
        }

        privacyPolicyVersion = version;
    }

    private void showCachedDescription()
    {
        try
        {
            if (textTool.loadTextFromCache(PRIVACY_POLICY) is { Length: > 0 } cached)
            {
                replaceDescription(cached);
            }
        }
        catch (RegexParseException)
        {
            // The fault is the file's and not the answer's, so it must not keep the window shut for good.
            Logger.error("Cached file load FAIL");
        }
    }
}
