/*
 * Measures what the game costs without a window and returns the figures as readings, each with its
 * limit. Take loads fresh worlds, then lives one run to day thirty for the save and siege figures,
 * and last walks through a new run. The timing goes through Timings, with the set-up left outside
 * it. Walk and Siege.Account throw when the game did not do the work that a figure claims to
 * cover.
 */
namespace Tovak.Tools.Bench;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    private const int Worlds = 5;
    private const int Saves = 20;
    private const int WalkFrames = 60 * 60;
    private const int FramesOnOneCourse = 5 * 60;
    private const int GatheringFrames = 10 * 60;
    private const int SiegeFrames = 30 * 60;

    /// <summary>Round a wide square, so that the walk passes many cells and stays on the island.</summary>
    private static readonly Key[] Courses = [Key.S, Key.D, Key.D, Key.W, Key.W, Key.W, Key.A, Key.A, Key.A, Key.S, Key.S, Key.S];

    public static Reading[] Take()
    {
        // Worlds come first, as a player's does, before the code has warmed up.
        var newWorld = NewWorld();
        var (siege, save) = DayThirty();
        return [.. Walk(), .. siege, newWorld, save];
    }

    /// <summary>
    /// Both figures come from one lived run. Saving is measured before Besiege, which brings the
    /// night and adds enemies that the save would otherwise hold.
    /// </summary>
    private static (Reading[] Siege, Reading Save) DayThirty()
    {
        using var game = Play.NewRun();
        Veteran.Live(game);
        var save = Save(game);
        return (Besiege(game), save);
    }

    private static Reading NewWorld()
    {
        var (timings, points) = (new Timings(), 0);
        for (var seed = 1; seed <= Worlds; seed++)
        {
            using var game = Play.Start(seed);
            game.Until(() => Scene.Current.Name == SceneNames.Title);
            Scenes.GameScene.PrepareAccount();
            Scene.Load(SceneNames.Game);
            // Only the load is timed, not the start or the title. The median of five loads is the
            // third shortest.
            timings.Take(() => game.Until(() => Scene.Current.Name == SceneNames.Game && MapManager.Instance.AllCount > 0, 1));
            points = MapManager.Instance.AllCount;
        }

        return new("new_world_ms", timings.Median, 150, $"the game's scene, {points} spawn points and the first save, {timings}");
    }

    private static Reading[] Walk()
    {
        using var game = Play.NewRun();
        var (timings, way) = (new Timings(), 0f);
        var frame = () => Frame(game);
        for (var i = 0; i < WalkFrames; i++)
        {
            // 3600 frames at 300 to a course give indices 0 to 11, one for each of the twelve
            // entries in Courses. A change to either count needs a list to match.
            var (key, from) = (Courses[i / FramesOnOneCourse], game.Player.Position);
            game.App.Controls.Press(key);
            timings.Take(frame);
            way += Vector3.Distance(from, game.Player.Position);
            if ((i + 1) % FramesOnOneCourse == 0)
            {
                game.App.Controls.Release(key);
            }
        }

        var source = $"walking {way:0} units, {timings}";
        // A walker who is stuck makes cheap frames, so less than half the distance at full speed
        // fails, and so does nightfall.
        return way < game.Player.UnitMoveSpeed * WalkFrames * Play.FrameLength / 2 || GameManager.Current.IsNight
            ? throw new PlayException($"That was no day's walk: {source}.")
            : [new("day_frame_ms", timings.Mean, 0.3, source), new("day_frame_bytes", timings.MeanBytes, 2048, "the same frames")];
    }

    private static Reading Save(Play game)
    {
        var saves = new Timings();
        for (var i = 0; i < Saves; i++)
        {
            game.Wait(0.5f);
            // Drain comes after the timed call, so save_ms covers SaveToDisk alone.
            saves.Take(GameManager.Current.SaveToDisk);
            SaveFolder.Current.Drain();
        }

        var size = new DirectoryInfo(game.DataFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return new("save_ms", saves.Median, 10, $"day {UserDataManager.Instance.Days}, {size / 1024} KB on the disk, {saves}");
    }

    private static Reading[] Besiege(Play game)
    {
        game.BringNight();
        // Both sieges share one game and one night. Reinforce adds at most one enemy a frame, so
        // going from 75 to 300 takes at least 225 of the 600 gathering frames.
        var (small, smallAccount) = Hold(game, 75);
        var (large, largeAccount) = Hold(game, 300);
        return
        [
            new("siege_frame_p99_ms", large.P99, 4, $"{largeAccount}, {large}"),
            new("siege_growth", large.Mean / small.Mean, 5, $"{smallAccount}, {small}"),
        ];
    }

    private static (Timings Frames, string Account) Hold(Play game, int enemyCount)
    {
        var (siege, timings) = (new Siege(enemyCount), new Timings());
        var frame = () =>
        {
            siege.Reinforce();
            Frame(game);
        };
        for (var i = 0; i < GatheringFrames; i++)
        {
            frame();
        }

        siege.BeginCount();
        for (var i = 0; i < SiegeFrames; i++)
        {
            timings.Take(frame);
            siege.Count();
        }

        return (timings, siege.Account());
    }

    private static void Frame(Play game)
    {
        game.Frames();
        game.Draw();
    }
}
