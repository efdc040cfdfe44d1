/*
 * Reads the command line into options, then runs frames until the app has quit. A refusal, whether
 * from the arguments or from the running game, ends as a message on the error stream and exit code
 * 1; other exceptions pass through.
 */
using System.Runtime.InteropServices;
using Tovak.Scenes;

namespace Tovak.Desktop;

/// <summary>The game in its window.</summary>
internal static class Program
{
    private const string Usage = """
        Tovak: gather by day, and hold your camp by night.

          --data DIR    keep the saves in this folder
          --dev         switch on the cheat keys and test controls
          --scene NAME  with --dev, open this scene first
          --help        show this
        """;

    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words);
            if (arguments.Flag("--help"))
            {
                Console.WriteLine(Usage);
                return 0;
            }

            var isDev = arguments.Flag("--dev");
            var options = new AppOptions
            {
                DataFolder = Path.GetFullPath(arguments.Text("--data") ?? DataFolder.Default),
                IsDev = isDev,
                FirstScene = arguments.Scene(isDev, Game.Content),
                Log = (level, line) => Console.Error.WriteLine($"[{level}] {line}"),
            };
            // Comes after every option has been read and before a window is opened.
            arguments.End();
            Run(options);
            return 0;
        }
        catch (RefusalException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Run(AppOptions options)
    {
        // Disposal runs in reverse, so the signal handlers are gone before the host they reach
        // into.
        using var host = new GameHost(options);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, host.App);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, host.App);
        while (!host.App.HasQuit)
        {
            host.Frame(host.AwaitFrame());
        }
    }

    /// <summary>Being told to end is quitting too, and saves the game.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling keeps the runtime from ending the process at once. The handler runs on
        // another thread and only asks; the frame loop sees HasQuit, leaves, and lets the host be
        // disposed of in order.
        context.Cancel = true;
        app.RequestQuit();
    });
}
