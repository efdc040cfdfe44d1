/*
 * Tests that the game's files survive a kill. Run may first make a rich account, then for each
 * kill lets a Victim play on the "killed" folder until it dies, starts a copy of that folder in
 * StartAgain, and starts a second, vandalised copy in StartDamaged. The "killed" folder itself
 * carries on from kill to kill, so damage never builds up in it. What StartAgain found is the
 * yardstick for the damaged start, so it has to come first. Broken rules surface as PlayException,
 * to which Run adds the step and the folder.
 */
using System.Collections.Concurrent;

namespace Tovak.Tools;

/// <summary>
/// One player's bad luck: his game is killed again and again on the same data folder. After each kill one copy of the folder is started
/// as it is, and another after a <see cref="Vandal"/> has been at it.
/// </summary>
internal sealed class CrashTrial(int seed, ConcurrentDictionary<string, int> figures)
{
    private const float SecondsPlayedOn = 20;

    /// <summary>The one error that a damaged store is meant to log.</summary>
    private const string UnknownTypeError = "Unsupported type: ";

    /// <summary>
    /// The choices of moment, vandalism and play draw from this one sequence, so an added or
    /// removed draw changes all that follow for the same seed.
    /// </summary>
    private readonly Random dice = new(seed);
    private readonly string root = Directory.CreateTempSubdirectory("tovak-crash-").FullName;
    /// <summary>
    /// The newest save that a victim is known to have finished, or null before the first. It bounds
    /// what the next start may load.
    /// </summary>
    private Progress? lastSave;

    private static UserDataManager User => UserDataManager.Instance;

    private string Folder => Path.Combine(root, "killed");

    /// <summary>A failure leaves the folders for a look.</summary>
    public void Run(int kills)
    {
        var step = "making the account";
        try
        {
            // Seeds such as 1, 5 and 9 skip the rich account, so their first victim begins on an
            // empty folder. The block also closes the game before a victim opens the same folder.
            if (seed % 4 != 1)
            {
                using var game = Start(Folder);
                RichAccount.Make(game, dice);
            }

            for (var kill = 1; kill <= kills; kill++)
            {
                // AnyTime is listed once more beside the full set of values, which doubles its
                // chance.
                var moment = dice.AnyOf([Victim.Moment.AnyTime, .. Enum.GetValues<Victim.Moment>()]);
                step = $"kill {kill}, {moment}";
                Kill(moment);
                var found = StartAgain(moment);
                var vandal = new Vandal(CopyFolder("damaged"), dice);
                vandal.Strike();
                step += $", then {vandal.Deeds}";
                StartDamaged(vandal, found);
            }
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\n  at {step}; the files are in {root}");
        }

        Directory.Delete(root, recursive: true);
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new PlayException(complaint);
        }
    }

    private void Kill(Victim.Moment moment)
    {
        Directory.CreateDirectory(Folder);
        var started = DateTime.UtcNow;
        using var victim = new Victim(Folder, dice.Next());
        victim.Kill(moment, dice);
        // A victim may die before it finishes a save; the older one then still has to be there at
        // the next start.
        lastSave = victim.LastSave ?? lastSave;
        Count("kills");
        Count("kills_in_a_file_write", Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories).Any(IsNew));

        // The folder is kept between kills, so a .tmp file left by an earlier one must not count
        // again.
        bool IsNew(string path) => File.GetLastWriteTimeUtc(path) >= started;
    }

    private Found StartAgain(Victim.Moment moment)
    {
        using var game = Start(CopyFolder("started"));
        var found = new Found(Progress.Now(), Progress.Cells, User is { IsContinue: true, IsTutorial: true }, User.UserJewel, User.Days);
        var isExact = moment == Victim.Moment.AfterSave;
        // After a kill at AfterSave the progress must equal the save; at other moments it may also
        // be newer. Camp is blanked here because it is compared further down, once the run has
        // been continued.
        Require(
            lastSave == null || (isExact ? found.Progress == lastSave with { Camp = "" } : found.Progress.IsNoOlderThan(lastSave)),
            $"The last finished save was not loaded.\n  saved:  {lastSave}\n  loaded: {found.Progress}");
        Count("starts_equal_to_the_save", isExact);

        PressStart(game);
        if (found.HasRun)
        {
            Require(GameManager.Instance != null && User.Days >= found.Days, "The run did not go on.");
            Require(Progress.Cells > MapManager.AreaCount * (MapManager.AreaCount - 1), $"The world has only {Progress.Cells} cells.");
            // A continued night goes on at once, and may end the run before this look: the camp still stands all the same.
            var camp = Progress.CampStanding();
            var isSameRun = isExact && lastSave!.Camp != "";
            Require(!isSameRun || camp == lastSave!.Camp, $"The camp has changed.\n  saved:  {lastSave?.Camp}\n  loaded: {camp}");
            Count("runs_continued");
        }

        PlayOn(game);
        // With no such warning, the default entry has a null Line and the check passes. It comes
        // after PlayOn, so warnings logged during play count too.
        var warning = game.Logged.FirstOrDefault(entry => entry.Level == LogLevel.Warning && entry.Line.Contains(game.DataFolder)).Line;
        Require(warning == null, $"A file was not whole: {warning}");
        Count("starts_after_a_kill");
        return found;
    }

    private void StartDamaged(Vandal vandal, Found whole)
    {
        using var game = Start(Path.Combine(root, "damaged"));
        // The error has to be announced before the first read of User and the checks on the
        // stores.
        game.ExpectError(UnknownTypeError);
        _ = User;
        vandal.CheckStores(whole.Cells);

        PressStart(game);
        if (whole.HasRun && vandal.Spared("userJewel"))
        {
            Require(User.UserJewel >= whole.Gems, $"{whole.Gems} gems were readable, and {User.UserJewel} are left.");
        }

        // Each demand holds only for values that the vandal spared. Going on with the run needs
        // both IsContinue and days, while the gems above need userJewel alone.
        if (whole.HasRun && vandal.Spared("IsContinue") && vandal.Spared("days"))
        {
            Require(GameManager.Instance != null && User.Days >= whole.Days, $"Day {whole.Days} was readable, and the run did not go on.");
            Count("damaged_runs_continued");
        }

        PlayOn(game);
        Count("starts_on_damaged_files");
    }

    private static void PressStart(Play game)
    {
        game.Until(() => Scene.Current.Name == SceneNames.Title && !LoadingManager.Instance.IsLoading);
        game.Click("게임 시작");
        game.Until(() => Scene.Current.Name != SceneNames.Title && !LoadingManager.Instance.IsLoading);
    }

    private void PlayOn(Play game) => new Soak(game, new Monkey(game, dice)).Run(SecondsPlayedOn);

    private Play Start(string folder) => new(new PlayOptions { DataFolder = folder, Seed = dice.Next() });

    private string CopyFolder(string name)
    {
        // Creating the folder first lets Delete work on the first kill too. Deleting it then
        // clears what the previous round left, so the copy holds only files from the killed
        // folder.
        var copy = Directory.CreateDirectory(Path.Combine(root, name));
        copy.Delete(recursive: true);
        copy.Create();
        foreach (var path in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(Folder, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }

        return copy.FullName;
    }

    /// <summary>
    /// Trials on several threads share the figures, hence the atomic update. A false value still
    /// enters the figure at 0, so it gets printed even if it never happened.
    /// </summary>
    private void Count(string figure, bool happened = true) =>
        figures.AddOrUpdate(figure, happened ? 1 : 0, (_, count) => happened ? count + 1 : count);

    /// <summary>What the killed game had left.</summary>
    private sealed record Found(Progress Progress, int Cells, bool HasRun, int Gems, int Days);
}
