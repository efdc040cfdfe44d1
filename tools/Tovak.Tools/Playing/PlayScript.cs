/*
 * Reads a script line by line, splits each line at spaces and picks a command by its first word
 * and the number of words. Most commands become calls on the one game, whose state carries over
 * from line to line, so their order matters. What a command reports goes to the output, and the
 * first line that fails ends the script.
 */
using System.Globalization;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>Drives a game by lines of text. Points are pixels of a 540 x 960 picture, from its upper left.</summary>
public sealed class PlayScript(Play game, TextWriter output)
{
    /// <summary>Long enough for the camera and the balloon to come to rest.</summary>
    private const float BuildRest = 0.35f;

    /// <summary>Runs the lines in turn; blank ones and those that begin with # are skipped.</summary>
    /// <exception cref="PlayException">A line failed.</exception>
    public void Run(TextReader script)
    {
        // Skipped lines are counted too, so the number in a failure is the line's place in the
        // script.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                Run(line);
            }
            catch (Exception error) when (error is PlayException or IOException or UnauthorizedAccessException)
            {
                // Other exceptions pass through as they are, without a line number.
                throw new PlayException($"line {number}, {line}: {error.Message}");
            }
        }
    }

    private void Run(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Runs of spaces shrink to one here, in the path of a shot as well.
        var text = string.Join(' ', words.Skip(1));
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["answers"]:
                game.AwaitAnswers();
                break;
            case ["until", _, ..]:
                game.Until(text);
                break;
            case ["expect", _, ..]:
                game.Expect(text);
                break;
            // Must stand before the general click: "click 270 480" is a point, while "click OK"
            // looks for a control.
            case ["click", var x, var y] when IsNumber(x, out _) && IsNumber(y, out _):
                game.Click(Point(x, y));
                break;
            case ["click", _, ..]:
                game.Click(text);
                break;
            case ["drag", var fromX, var fromY, var toX, var toY]:
                game.Drag(Point(fromX, fromY), Point(toX, toY));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY, var seconds]:
                game.Drag(Point(fromX, fromY), Point(toX, toY), Number(seconds));
                break;
            case ["held", _, ..]:
                // Ids are echoed as written: "held 12 15" gives a line such as "held: 12=3 15=0
                // gems=40".
                output.WriteLine($"held: {string.Join(' ', words.Skip(1).Select(id => $"{id}={Held((int)Number(id))}"))} gems={UserDataManager.Instance.UserJewel}");
                break;
            case ["build", var id, var x, var y]:
                // Place takes the materials from the bag and leaves the menu open, whereas Build
                // would hand them out. Fractions are cut off, so 1.9 becomes 1.
                game.Place((int)Number(id), (int)Number(x), (int)Number(y));
                break;
            case ["choose", var id]:
                game.Choose((int)Number(id));
                break;
            case ["tile", var x, var y]:
                game.ClickTile(Number(x), Number(y));
                break;
            case ["dragtile", var fromX, var fromY, var toX, var toY]:
                // Both ends are turned into canvas points before the drag starts, with the camera
                // as it stands then.
                game.Drag(TilePoint(fromX, fromY), TilePoint(toX, toY));
                game.Wait(BuildRest);
                break;
            case ["camp"]:
                Play.Camp().ForEach(craft => output.WriteLine($"camp: {craft}"));
                output.WriteLine($"player: {PlayerObject.Current.Position.X:0.00} {PlayerObject.Current.Position.Y:0.00}");
                if (GameManager.Current.blackMarketObj is { Object.IsActive: true } merchant)
                {
                    output.WriteLine($"merchant: {merchant.Position.X:0.00} {merchant.Position.Y:0.00}");
                }
                break;
            case ["key", var name]:
                game.Key(KeyNamed(name));
                break;
            // Four words hold the pointer on a point, three hold a key.
            case ["hold", var x, var y, var seconds]:
                game.Press(Point(x, y));
                game.Wait(Number(seconds));
                game.Release();
                break;
            case ["hold", var name, var seconds]:
                game.Hold(KeyNamed(name), Number(seconds));
                break;
            case ["texts"]:
                // Line breaks become spaces, so that each text stays on one line of output.
                game.Texts().ForEach(shown => output.WriteLine($"text: {shown.ReplaceLineEndings(" ")}"));
                game.Clickables().ForEach(name => output.WriteLine($"clickable: {name}"));
                break;
            case ["shot", _, ..]:
                game.Shot(text);
                break;
            case ["restart"]:
                // No frame runs here, so the new start only moves on with the next command that
                // runs some.
                game.Restart();
                break;
            default:
                throw new PlayException("There is no such command; see --help.");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine; NaN and infinity are refused.
    /// </summary>
    private static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word, out var number) ? number : throw new PlayException($"{word} is not a number.");

    /// <summary>
    /// The canvas has its origin at the centre and y upwards, so pixel 270 480 becomes 0 0.
    /// </summary>
    private static Vector2 Point(string x, string y) => Letterbox.OfHeight(Play.ShotHeight).ToCanvas(Number(x), Number(y));

    /// <summary>All of an item in the bag, though a piece of equipment is an entry of its own.</summary>
    private static int Held(int id) =>
        Math.Max(
            UserDataManager.Instance.GetItem(id),
            Enum.GetValues<UserDataManager.InventoryType>().Sum(tab =>
                UserDataManager.Instance.GetInventoryList(tab).Where(entry => entry.UniqueID == id).Sum(entry => entry.Count)));

    /// <summary>
    /// The result holds only while the camera rests, since the tile's place in the world is
    /// projected through it.
    /// </summary>
    private static Vector2 TilePoint(string x, string y) =>
        (Camera.Main ?? throw new PlayException("The scene has no camera.")).WorldToCanvas(Play.TilePlace(Number(x), Number(y)));

    /// <summary>
    /// The first character must be a letter because Enum.TryParse also accepts digits, and "27"
    /// would pass as a key by its value. Words are never empty, so name[0] exists.
    /// </summary>
    private static Key KeyNamed(string name) =>
        name.Equals("Esc", StringComparison.OrdinalIgnoreCase) ? Key.Escape
        : char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key
        : throw new PlayException($"There is no key {name}.");
}
