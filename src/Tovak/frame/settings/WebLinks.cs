namespace Tovak;

/// <summary>Opens the pages whose addresses a build may carry.</summary>
public static class WebLinks
{
    /// <summary>Opens an https address in the browser. For any other, or none, the player hears that the page is yet to come.</summary>
    public static void Open(string? _address)
    {
        if (Uri.TryCreate(_address, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
        {
            App.Current.Options.OpenLink(link);
        }
        else
        {
            ShowComingSoon();
        }
    }

    public static void ShowComingSoon() => MessageBoxManager.Instance.Show("준비 중 입니다.");
}
