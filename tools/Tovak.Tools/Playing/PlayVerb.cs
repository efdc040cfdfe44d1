/*
 * Runs one scripted session of the game from the command line. Run gathers the options, opens the
 * script, starts a local server if a promotion is asked for, then lets PlayScript drive the Play
 * until the script ends. A refusal or a failed script leaves as an exception, which Program turns
 * into a message and exit code 1.
 */
using Tovak.Desktop;
using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>The verb <c>play</c>.</summary>
internal static class PlayVerb
{
    /// <summary>
    /// Must start with the verb's name, since Program compares the first word with the first
    /// argument.
    /// </summary>
    public const string Usage = """
        play SCRIPT [--window] [--data DIR] [--seed N] [--dev] [--scene NAME] [--promotion image|slide|update]
            Plays the game in stepped time by a script (- reads it from the input), one command a line:
              wait SECONDS | until TEXT | expect TEXT | texts | shot FILE.png | restart
              click TEXT | click X Y | drag X Y X Y [SECONDS] | key NAME | hold NAME SECONDS | hold X Y SECONDS
              build ID X Y | choose ID | tile X Y | dragtile X Y X Y | camp | held ID...
            TEXT is a visible text or a control's name; X and Y are pixels of a shot.
            Tiles are counted from the camp's centre, x to the upper right and y to the upper left. build places a structure
            from the bag with its main tile there and confirms it; choose only opens the build menu on its slot; tile clicks a
            tile and dragtile drags between two. camp lists every structure with its health, and where the player and the
            merchant stand; held counts items, pieces of equipment and gems.
            --promotion plays in Ireland against a stand-in for Vostrel's service, which asks for consent and then has that to show;
            the command "answers" waits until it has answered.
        """;

    public static int Run(Arguments arguments)
    {
        var isDev = arguments.Flag("--dev");
        var options = new PlayOptions
        {
            IsDev = isDev,
            Scene = arguments.Scene(isDev, Game.Content),
            HasWindow = arguments.Flag("--window"),
            DataFolder = arguments.Text("--data"),
            Seed = arguments.Number("--seed") ?? 1,
        };
        var promotion = arguments.Text("--promotion");
        var path = arguments.Word("SCRIPT");
        arguments.End();

        // A missing script is refused here, before a server or a game has started.
        using var script = path == "-" ? Console.In
            : File.Exists(path) ? File.OpenText(path)
            : throw new RefusalException($"There is no script {path}.");
        // Declared before the game, so it is disposed after it and can answer for as long as the
        // game lives. An unknown promotion throws here.
        using var server = promotion == null ? null : VostrelServer.Showing(promotion);
        // Serving copies the options with its own culture, handler and settings; the seed, scene
        // and the rest stay as given.
        using var game = new Play(server?.Serving(options, "en-IE") ?? options);
        try
        {
            new PlayScript(game, Console.Out).Run(script);
            game.App.Quit();
            return 0;
        }
        finally
        {
            // Warnings are printed even when the script throws, and while the game is not yet
            // disposed.
            foreach (var (_, line) in game.Logged.Where(entry => entry.Level == LogLevel.Warning))
            {
                Console.Error.WriteLine($"warning: {line}");
            }
        }
    }
}
