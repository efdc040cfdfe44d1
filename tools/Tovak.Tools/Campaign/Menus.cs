namespace Tovak.Tools.Campaign;

/// <summary>The ways into a run.</summary>
internal static class Menus
{
    /// <summary>From the first launch to the tutorial's last word. The rest of the script only waits for the evening.</summary>
    public static void FinishTutorial(Play game)
    {
        using var file = new StreamReader(typeof(Menus).Assembly.GetManifestResourceStream("tutorial.play")!);
        var script = new PlayScript(game, TextWriter.Null);
        do
        {
            script.Run(new StringReader(file.ReadLine() ?? throw new PlayException("The tutorial outlasts its script.")));
        }
        while (Scene.Current.Name != SceneNames.Game || !UserDataManager.Instance.IsTutorial);
    }

    /// <summary>From the result of a run that was lost.</summary>
    public static void StartNextRun(Play game)
    {
        game.Until("Results");
        game.Wait(1);
        game.Click("Collect");
        game.UntilLoaded(SceneNames.Title);
        game.Until("Start");
        game.Click("Start");
        game.UntilLoaded(SceneNames.Select);
        game.Click("Take off");
        game.UntilLoaded(SceneNames.Game);
        game.Until(() => !Joystick.IsStop);
    }
}
