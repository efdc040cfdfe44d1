namespace Tovak.Engine;

/// <summary>What a static field would be, but owned by the running application: one <typeparamref name="T"/> for all who ask.</summary>
public static class Shared<T> where T : class
{
    /// <summary>The shared value; a destroyed component reads as absent.</summary>
    public static T? Value
    {
        get => App.Current.Shared.GetValueOrDefault(typeof(T)) is T value and not Component { IsDestroyed: true } ? value : null;
        set => App.Current.Shared[typeof(T)] = value;
    }

    /// <summary>The shared value, for callers that cannot do without it.</summary>
    public static T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");
}
