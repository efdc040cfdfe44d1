namespace Tovak;

/// <summary>A scene's manager: the newest copy to be created is the instance, and nothing makes one on demand.</summary>
public abstract class ManagerSingleton<T> : Component where T : ManagerSingleton<T>
{
    public static T? Instance => Shared<T>.Value;

    public static bool IsValid() => Instance != null;

    protected override void OnCreate() => Shared<T>.Value = (T)this;
}
