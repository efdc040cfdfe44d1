namespace Tovak;

/// <summary>The stored form of a list: {"target":[...]}.</summary>
public sealed class Serialization<T>(List<T> _target)
{
    [JsonField]
    private readonly List<T>? target = _target;

    public List<T> ToList() => target ?? [];
}

/// <summary>The stored form of a dictionary: {"keys":[...],"values":[...]}, entry i of each making one pair.</summary>
public sealed class Serialization<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> _target) : IJsonHooks
    where TKey : notnull
{
    [JsonField]
    private List<TKey>? keys;

    [JsonField]
    private List<TValue>? values;

    private IReadOnlyDictionary<TKey, TValue> target = _target;

    public Dictionary<TKey, TValue> ToDictionary() => target as Dictionary<TKey, TValue> ?? new(target);

    public void OnBeforeSerialize()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>Pairs the lists up to the shorter one. A key that occurs twice fails the read.</summary>
    public void OnAfterDeserialize()
    {
        var count = Math.Min(keys?.Count ?? 0, values?.Count ?? 0);
        var pairs = new Dictionary<TKey, TValue>(count);
        for (var i = 0; i < count; i++)
        {
            pairs.Add(keys![i], values![i]);
        }

        target = pairs;
    }
}
