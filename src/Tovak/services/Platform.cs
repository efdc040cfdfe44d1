namespace Tovak;

/// <summary>The outside services that the game uses. Each is a local stand-in until another is shared in its place.</summary>
public static class Platform
{
    public static IAnalytics Analytics => Shared<IAnalytics>.Value ??= new LocalReports();

    public static IAttribution Attribution => Shared<IAttribution>.Value ??= new LocalReports();

    public static ISocialSdk Social => Shared<ISocialSdk>.Value ??= new LocalSocialSdk();

    public static IAdNetwork Ads => Shared<IAdNetwork>.Required;
}
