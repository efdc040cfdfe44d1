namespace Tovak.Tools;

/// <summary>Every scene opens and every template builds without an error, and finds all the assets and texts that it asks for.</summary>
public sealed class ScenesAreComplete(AppContent content, LocalizingTable texts) : IRule
{
    /// <summary>Long enough for what a scene builds in its start callbacks and first routines.</summary>
    private const float TrialSeconds = 1;

    public IEnumerable<string> Faults() =>
    [
        .. content.Scenes.SelectMany(scene => Try($"scene {scene.Name}", scene, game => game.Wait(TrialSeconds))),
        .. Try("templates", content.Scenes[0], _ => BuildTemplates()),
    ];

    /// <summary>Under a parent that is switched off they are built but not created, so they need no scene around them.</summary>
    private void BuildTemplates()
    {
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        foreach (var template in content.Templates.Values)
        {
            Log.Guard(() => template.Spawn(shelf));
        }
    }

    private List<string> Try(string what, Scene scene, Action<Play> trial)
    {
        using var game = new Play(new PlayOptions { Content = content, Scene = scene.Name, IsDev = true });
        game.ExpectError("");
        trial(game);
        return
        [
            .. MissingAssets.All.Select(missing => $"{what}: no {missing.Kind} \"{missing.Name}\""),
            .. IsForDevelopers(scene) ? [] : MissingTexts().Select(key => $"{what}: no text \"{key}\""),
            .. game.Logged.Where(entry => entry.Level == LogLevel.Error && !entry.Line.StartsWith(Play.LibraryError))
                .Select(entry => $"{what}: {entry.Line}"),
        ];
    }

    /// <summary>Their labels are English, and stay so.</summary>
    private static bool IsForDevelopers(Scene scene) => scene.Build.Method.DeclaringType?.Namespace == typeof(Dev.DrawingScene).Namespace;

    private IEnumerable<string> MissingTexts() =>
        from label in Scene.FindAll<LocalizingText>(includeInactive: true)
        from entry in label.localizeTexts
        where !texts.Keys.Contains(entry.UniqueID)
        from key in entry.UniqueID.Replace("\\n", "\n").Split('|')
        where key.Any(char.IsLetter) && !texts.Keys.Contains(key)
        select key;
}
