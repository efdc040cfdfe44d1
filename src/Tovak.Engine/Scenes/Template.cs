namespace Tovak.Engine;

/// <summary>The recipe for an object. Creation callbacks run when the whole object stands, before <c>Spawn</c> returns.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>The template registered under a path, if any.</summary>
    public static Template? Load(string path) => App.Current.Content.Templates.GetValueOrDefault(path);

    public SceneObject Spawn(SceneObject? parent = null) => Spawn(parent, null);

    /// <summary>Spawns at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, SceneObject? parent = null) => Spawn(parent, position);

    /// <summary>A copy from which to read what the recipe sets. It is never switched on, and is gone at the end of the frame.</summary>
    public SceneObject Sample()
    {
        var holder = new SceneObject("sample");
        holder.SetActive(false);
        holder.Destroy();
        return Spawn(holder);
    }

    private SceneObject Spawn(SceneObject? parent, Vector3? position)
    {
        var spawned = new SceneObject(name, parent);
        App.Current.Stage.Assemble(() =>
        {
            build(spawned);
            spawned.Position = position ?? spawned.Position;
        });
        return spawned;
    }
}
