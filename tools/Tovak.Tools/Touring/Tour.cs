using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>
/// A walk through every screen and window of the game in one language, with a <see cref="Proofreader"/> at each stop.
/// Controls are clicked by name, which is the same in every language. The legs of the walk are in the files beside this one.
/// </summary>
/// <param name="language">The account's language.</param>
/// <param name="shotFolder">Where a picture of each stop goes, if anywhere.</param>
internal sealed partial class Tour(eLanguageType language, string? shotFolder)
{
    /// <summary>Long enough for a window to open or close.</summary>
    private const float Rest = 0.4f;

    private readonly Proofreader reader = new(LocalizingDataManager.Table, language);

    /// <summary>Each fault with the stop at which it was first seen.</summary>
    private readonly OrderedDictionary<string, string> faults = [];

    /// <summary>The windows that the scenes hold, each with whether it was seen open.</summary>
    private readonly Dictionary<string, bool> windows = [];

    private Play game = null!;
    private string stop = "";
    private int shots;

    private static UserDataManager User => UserDataManager.Instance;

    public List<string> Walk()
    {
        foreach (var leg in (Action[])[AsNewcomer, AtAirfield, OnIsland, ToTheEnd, WithOldSave, WithService])
        {
            try
            {
                leg();
            }
            catch (PlayException failure)
            {
                faults.TryAdd($"got no further: {failure.Message}", stop);
            }
        }

        return
        [
            .. faults.Select(fault => $"tour, {language}, {fault.Value}: {fault.Key}"),
            .. windows.Where(window => !window.Value).Select(window => $"tour: never opens {window.Key}"),
        ];
    }

    private static string NameOf(UIBase window) =>
        window.GetType() == typeof(UIScale) ? window.Object.Name : window.GetType().Name;

    /// <summary>What is shown of some kind, in the order of its creation.</summary>
    private static List<T> Shown<T>() where T : Component => Scene.FindAll<T>().FindAll(found => Proofreader.IsShown(found.Object));

    private Play Start(PlayOptions options)
    {
        return game = new Play(options with { Content = Game.Content with { Services = Services } });

        void Services()
        {
            User.CurrentLanguage = language;
            Game.Content.Services();
        }
    }

    /// <summary>A stop: it is read, and the windows that are open count as reached.</summary>
    private void See(string name, bool isPictured = true)
    {
        stop = name;
        Read();
        foreach (var window in Scene.FindAll<UIBase>(includeInactive: true))
        {
            windows[NameOf(window)] = windows.GetValueOrDefault(NameOf(window)) || Proofreader.IsShown(window.Object);
        }

        if (isPictured && shotFolder != null)
        {
            game.Shot(Path.Combine(shotFolder, $"{language}", $"{++shots:000}-{name}.png"));
        }
    }

    /// <summary>Reads the same stop again, after its content has changed.</summary>
    private void Read(int frames = 1)
    {
        game.Frames(frames);
        foreach (var fault in reader.Faults())
        {
            faults.TryAdd(fault, stop);
        }

        // A picture, clip or template whose name the game puts together is asked for only on the way.
        foreach (var (_, line) in game.Logged.Where(entry => entry.Line.StartsWith(MissingAssets.Preamble)))
        {
            faults.TryAdd(line, stop);
        }
    }

    private void Back()
    {
        game.Key(Key.Escape);
        game.Wait(Rest);
    }

    /// <summary>Goes through an open window: each of its tabs, and each entry of their lists.</summary>
    private void Browse(string name, UIBase window)
    {
        var tabs = window.Object.GetInChildren<TabBar>()?.Tabs ?? [];
        for (var i = 0; i < Math.Max(1, tabs.Length); i++)
        {
            if (i < tabs.Length)
            {
                game.Choose(tabs[i]);
            }

            See(tabs.Length > 0 ? $"{name}-{i + 1}" : name);
            ReadEntries(window);
        }
    }

    /// <summary>Clicks every entry of a window's lists. Those that would buy, build or claim something are only read.</summary>
    private void ReadEntries(UIBase window)
    {
        string[] entryNames = ["Recipe", "Kind", "Egg", "Pet"];
        var entries = window.Object.GetAll<TovakButton>(includeInactive: false).Select(button => button.Object)
            .Where(entry => window is BookUI ? entry.GetInParents<ScrollView>() != null : entryNames.Any(entry.Name.StartsWith)).ToList();
        foreach (var entry in entries)
        {
            JumpTo(entry);
            game.Choose(entry);
            Read();
        }
    }

    /// <summary>Quicker than the wheel, and works sideways too.</summary>
    private void JumpTo(SceneObject entry)
    {
        if (entry.GetInParents<ScrollView>() is { } list)
        {
            var offset = list.Object.UiRect.Bounds.Center - entry.UiRect.Bounds.Center;
            list.Distance += list.Axis == Axis.Vertical ? offset.Y : -offset.X;
            game.Frames();
        }
    }

    /// <summary>Turns the skill rows over to their descriptions, and opens the window that raises each skill.</summary>
    private void ReadSkills(string? name = null)
    {
        foreach (var row in Shown<CharacterSkillSlot>().Where(row => row.infoButton.IsActive).Reverse())
        {
            JumpTo(row.Object);
            game.Choose(row.infoButton);
            Read();
            game.Choose(row.closeButton);
            if (row.skillPointButton.interactable)
            {
                game.Choose(row.skillPointButton.Object);
                Read();
                if (name != null)
                {
                    See(name);
                    name = null;
                }

                Back();
            }
        }
    }
}
