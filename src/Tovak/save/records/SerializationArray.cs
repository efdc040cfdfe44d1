namespace Tovak;

/// <summary>The stored form of an array: {"target":[...]}.</summary>
public sealed class SerializationArray<T>(T[] _target)
{
    [JsonField]
    private readonly T[]? target = _target;

    public T[] ToArray() => target ?? [];

    public HashSet<T> ToHashSet() => [.. ToArray()];
}
