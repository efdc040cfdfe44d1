namespace Tovak;

/// <summary>A component with one instance, which is found in the scene or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>Marks that the application is quitting, when nothing new may be made.</summary>
    private sealed class Closing;

    /// <summary>The instance; none once it has heard that the application quits.</summary>
    public static T? Instance => Shared<Closing>.Value == null ? Shared<T>.Value ??= FindOrCreate() : null;

    protected override void OnQuit() => Shared<Closing>.Value = new Closing();

    private static T FindOrCreate()
    {
        var name = typeof(T).Name;
        var copies = Scene.FindAll<T>();
        if (copies.Count > 1)
        {
            Log.Error($"There is more than one {name} in the scene.");
        }

        return copies.Count > 0 ? copies[0] : (Scene.Find(name) ?? new SceneObject(name)).Add<T>();
    }
}
