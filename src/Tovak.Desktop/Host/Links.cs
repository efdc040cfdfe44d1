using System.ComponentModel;
using System.Diagnostics;

namespace Tovak.Desktop;

/// <summary>Hands links to the player's browser or mail program.</summary>
internal static class Links
{
    /// <summary>Some links come from a server, and the shell would as readily run a file as show a page.</summary>
    public static void Open(Uri link)
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
        {
            Log.Warning($"The link {link} is not one to open.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"Nothing here opens {link}.");
        }
    }
}
