using System.Diagnostics;

namespace Tovak.Tools;

/// <summary>These tools once more, in a process of their own.</summary>
internal static class OwnProcess
{
    /// <summary>Starts a verb, with its input and both its outputs in the caller's hands.</summary>
    public static Process Start(params string[] words)
    {
        var program = Environment.ProcessPath!;
        string[] entry = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(OwnProcess).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(program, [.. entry, .. words])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
