/*
 * Starts the real program with bad options, and claims data folders directly, to check that each
 * refusal is clear. Each test gets its own temporary folder, which Dispose deletes.
 */
using System.Diagnostics;
using Tovak.Desktop;

namespace Tovak.Tests;

public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovak-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--dev --scene", "--scene needs a value")]
    [InlineData("--scene DrawingScene", "--scene needs --dev")]
    [InlineData("--dev --scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("", "no display")]
    public void ABadStartGetsOneLineAndChangesNothing(string options, string complaint)
    {
        // The data folder is named but not created, so the closing check for an empty parent shows
        // that a refused start wrote nothing.
        string[] words = [typeof(Window).Assembly.Location, "--data", Path.Combine(folder.FullName, "data")];
        words = [.. words, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // The dummy video driver makes a start without bad options fail for lack of a display,
        // which the empty case relies on.
        var start = new ProcessStartInfo("dotnet", words) { RedirectStandardError = true, Environment = { ["SDL_VIDEODRIVER"] = "dummy" } };
        using var game = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full error pipe.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(complaint, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Fact]
    public void ADataFolderMustBeWritableAndFree()
    {
        using (DataFolder.Claim(folder.FullName))
        {
            Assert.Contains("already running", Assert.Throws<RefusalException>(() => DataFolder.Claim(folder.FullName)).Message);
        }

        DataFolder.Claim(folder.FullName).Dispose();
        // A released claim leaves one file behind; a path beneath a file can never become a
        // folder.
        var underAFile = Path.Combine(Assert.Single(folder.GetFiles()).FullName, "data");
        Assert.Contains("cannot be written", Assert.Throws<RefusalException>(() => DataFolder.Claim(underAFile)).Message);
    }
}
