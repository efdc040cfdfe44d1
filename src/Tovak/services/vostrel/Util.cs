namespace Vostrel;

public enum ScreenOrientation
{
    VERTICAL,
    HORIZONTAL,
}

/// <summary>What the library asks of the device.</summary>
public static class Util
{
    private const string UnknownRegion = "ZZ";

    /// <summary>The two-letter region of the system's locale.</summary>
    public static string getRegion() =>
        App.Current.Options.Culture.Name.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2 && tag.All(char.IsAsciiLetter))
            ?.ToUpperInvariant() ?? UnknownRegion;

    /// <summary>The platform as the service files this game.</summary>
    public static string getPlatform() => "android";

    public static ScreenOrientation getScreenOrientation() =>
        DrawList.CanvasSize.X > DrawList.CanvasSize.Y ? ScreenOrientation.HORIZONTAL : ScreenOrientation.VERTICAL;

    /// <summary>Opens a store page. The system would run a file or another program just as readily, so only https is let through.</summary>
    public static bool goMarket(string _marketUrl)
    {
        if (!Uri.TryCreate(_marketUrl, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
        {
            Logger.error("Store address is NOT https : " + _marketUrl);
            return false;
        }

        App.Current.Options.OpenLink(page);
        return true;
    }
}
