namespace Tovak;

/// <summary>A set has no stored form and is written as {}. To keep its elements, use <see cref="SerializationArray{T}"/>.</summary>
public sealed class SerializationHashSet<T>(HashSet<T> _target)
{
    private readonly HashSet<T>? target = _target;

    public HashSet<T> ToHashSet() => target ?? [];
}
