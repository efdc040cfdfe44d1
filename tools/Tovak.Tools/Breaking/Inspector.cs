/*
 * Watches a running game through repeated calls to Look, and throws the game's own failure when a
 * rule is broken. Each look first notices a new scene or app, then marks open windows in Places
 * and checks that the game is not stuck. The slower checks of counts and units, and a drawn frame,
 * follow only every few seconds. EnterScene resets the state that belongs to one scene, while
 * Places grows over the inspector's whole life.
 */
namespace Tovak.Tools;

/// <summary>Looks over a game between two deeds, fails on what must never be, and notes where the game has been.</summary>
internal sealed class Inspector(Play game)
{
    /// <summary>The time between two looks at every unit and count, which take as long as many frames.</summary>
    private const float CountSeconds = 3;

    /// <summary>
    /// Maps a complaint to the time since which every look has found it true. The text is the key,
    /// so it must stay the same from look to look.
    /// </summary>
    private readonly Dictionary<string, double> firstNoticed = [];
    private List<UIBase> windows = [];
    private SceneObject? sceneMark;
    private App? app;
    private double nextCount;

    /// <summary>The scenes, and the windows that they hold, each with whether it was seen open.</summary>
    public Dictionary<string, bool> Places { get; } = [];

    private static UserDataManager User => UserDataManager.Instance;

    public void Look()
    {
        // The mark is an object placed in the scene. When it no longer exists the scene has been
        // replaced, which shows even if the new one has the same name.
        if (app != game.App || !sceneMark.Exists())
        {
            EnterScene();
        }

        var open = windows.FindAll(IsOpen);
        open.ForEach(window => Places[NameOf(window)] = true);
        CheckThaw(open);
        if (Time.RealNow >= nextCount)
        {
            nextCount = Time.RealNow + CountSeconds;
            var units = Scene.FindAll<UnitBase>();
            CheckCounts(units);
            CheckUnits(units);
            game.Draw();
        }
    }

    /// <summary>
    /// The list is gathered once a scene, so a window may be gone by now. A UIScale can be hidden
    /// while its object is still active, and counts as closed.
    /// </summary>
    private static bool IsOpen(UIBase window) => window.Exists() && window.Object.IsActive && window is not UIScale { IsShow: false };

    /// <summary>The escape's window stays open, unseen, while the airplane takes off.</summary>
    private static bool StopsTheGame(UIBase window) => window is PausingUI and not EscapeUI { flightCover.IsActiveSelf: true };

    /// <summary>
    /// The four general types would lump different windows together, so these go by their place: a
    /// plain UIScale called Panel under Shop becomes "Shop/Panel".
    /// </summary>
    private static string NameOf(UIBase window) =>
        window.GetType().Name is var kind and not (nameof(UIBase) or nameof(UIScale) or nameof(UIAlpha) or nameof(UIAnim))
            ? kind
            : $"{window.Object.Parent?.Name}/{window.Object.Name}";

    /// <summary>
    /// A zero nextCount makes the very next check count at once, and clearing firstNoticed keeps
    /// waits in the old scene from adding to those in the new. TryAdd leaves a window that was seen
    /// open earlier marked as open.
    /// </summary>
    private void EnterScene()
    {
        (app, nextCount) = (game.App, 0);
        sceneMark = new SceneObject(nameof(Inspector));
        firstNoticed.Clear();
        Places[Scene.Current.Name] = true;
        windows = Scene.FindAll<UIBase>(includeInactive: true);
        windows.ForEach(window => Places.TryAdd(NameOf(window), false));
    }

    /// <summary>
    /// Every Limit must be called at each look, even when its condition is false, since that is
    /// what resets its clock. A running tutorial counts as a window, but an InteractionUI does not.
    /// </summary>
    private void CheckThaw(List<UIBase> open)
    {
        var isPaused = Time.Delta == 0;
        var isLoading = LoadingManager.Instance.IsLoading;
        var hasWindow = open.Exists(window => window is not InteractionUI);
        var step = TutorialManager.IsGuiding ? TutorialManager.Instance!.CurrentTutorialKey : null;
        hasWindow |= TutorialManager.Instance?.Running != null;
        // The step is part of the text, so moving on to a new step starts a new 120 seconds.
        Limit(120, step != null, $"The tutorial stays at \"{step}\"");
        Limit(3, Time.Scale == 0 && !hasWindow && !isLoading, "The game is frozen, with no window to close");
        Limit(1, !isPaused && open.Exists(StopsTheGame), "The game runs behind a window that should stop it");
        Limit(180, isPaused, "The game is paused, and nothing gets it going");
        Limit(30, isLoading, "The loading screen stays up");
        Limit(30, !isPaused && User.IsTutorial && Joystick.IsStop, "The player cannot move");
        Limit(10, !isLoading && !hasWindow && GameManager.Instance != null && !User.IsContinue, "The run is over, and nothing says so");
    }

    /// <summary>Fails when something has been so at every look for too long.</summary>
    private void Limit(float seconds, bool isSo, string complaint)
    {
        // The first sighting only notes the time. With a limit of 3, something noticed at 10.0
        // passes at 13.0 and fails at 13.1, unless a look in between found it gone.
        if (!isSo)
        {
            firstNoticed.Remove(complaint);
        }
        else if (!firstNoticed.TryAdd(complaint, Time.RealNow) && Time.RealNow - firstNoticed[complaint] > seconds)
        {
            throw game.Failure($"{complaint}, for {seconds} s now.");
        }
    }

    private void CheckCounts(List<UnitBase> units)
    {
        var stacks = Enum.GetValues<UserDataManager.InventoryType>().SelectMany(User.GetInventoryList)
            .Concat(units.OfType<BoxObject>().SelectMany(chest => chest.GetBoxList()));
        (string Name, float Count)[] counts =
        [
            ("gems", User.UserJewel),
            ("keys", User.UserKey),
            ("rare cloth", User.RareClothItemCount),
            ("rare stone", User.RareStoneItemCount),
            ("rare wood", User.RareWoodItemCount),
            ("days", User.Days),
            ("battle score", User.BattleScore),
            ("gathering score", User.CollectScore),
            ("hunger", PlayerObject.Instance?.HungryEnergy ?? 0),
            ("building places", PlayerObject.Instance?.CraftEnergy ?? 0),
            ("room for pets", PlayerObject.Instance?.GetMaxPetCount() ?? 0),
            .. stacks.Select(stack => ($"item {stack.UniqueID}", (float)stack.Count)),
        ];
        // The negated comparison catches NaN as well as negative numbers, as NaN < 0 would be
        // false.
        foreach (var (name, count) in counts.Where(entry => !(entry.Count >= 0)))
        {
            throw game.Failure($"The count of {name} is {count}.");
        }
    }

    private void CheckUnits(List<UnitBase> units)
    {
        foreach (var unit in units)
        {
            if (unit.UnitHP > unit.UnitMaxHP)
            {
                throw game.Failure($"{unit.GetType().Name} {unit.UniqueID} has {unit.UnitHP} health of {unit.UnitMaxHP}.");
            }

            // One NaN or infinite coordinate spoils the sum of squares, so this single test covers
            // the whole position.
            if (!float.IsFinite(unit.Position.LengthSquared()))
            {
                throw game.Failure($"{unit.GetType().Name} {unit.UniqueID} is at {unit.Position}.");
            }
        }
    }
}
