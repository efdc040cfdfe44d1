namespace Tovak.Engine;

/// <summary>A named set of objects. One scene is open at a time; its creation callbacks run once <paramref name="Build"/> has returned.</summary>
public sealed record Scene(string Name, Action Build)
{
    public static Scene Current => App.Current.Stage.Scene;

    /// <summary>The open scene's place in the build order.</summary>
    public static int CurrentIndex => App.Current.Content.Scenes.TakeWhile(scene => scene != Current).Count();

    /// <summary>Every object without a parent, oldest first, those kept across scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => App.Current.Stage.Roots;

    /// <summary>Replaces the open scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => App.Current.Stage.Request(Named(name));

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad Load(int index) => App.Current.Stage.Request(App.Current.Content.Scenes[index]);

    /// <summary>Every component of a kind. This walks the whole scene, so it is no way to find something each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var all = new List<T>();
        App.Current.Stage.Roots.ForEach(root => root.CollectAll(all, includeInactive));
        return all;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        Func<SceneObject, bool> isWanted = found => found.IsActive && found.Name == name;
        return Roots.Select(root => isWanted(root) ? root : root.FindBelow(isWanted)).FirstOrDefault(found => found != null);
    }

    internal static Scene Named(string name) =>
        App.Current.Content.Scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
}
