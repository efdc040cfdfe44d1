namespace Tovak;

/// <summary>A <see cref="Singleton{T}"/> that looks for its instance anew whenever any copy is destroyed.</summary>
public abstract class MySingleton<T> : Singleton<T> where T : MySingleton<T>, new()
{
    protected override void OnDestroy() => Shared<T>.Value = null;
}
