namespace Tovak;

/// <summary>
/// The scene's pools of things that come and go in numbers. It is made on first use and goes with its scene, pools and all.
/// An object returns to its pool by being switched off.
/// </summary>
public sealed class ObjectPoolManager : Component
{
    private readonly Dictionary<string, ObjectPool> pools = [];

    private ObjectPoolManager()
    {
    }

    public static ObjectPoolManager Instance =>
        Shared<ObjectPoolManager>.Value ??= new SceneObject(nameof(ObjectPoolManager)).Add(new ObjectPoolManager());

    /// <summary>Adds a template to a key and makes that many idle objects. Each is of a random template of the key.</summary>
    public static void Regist(string _key, Template _template, int _count)
    {
        var pool = Instance.pools[_key] = Find(_key) ?? new ObjectPool(_key, Instance.Object);
        pool.Add(_template);
        pool.Create(_count);
    }

    /// <summary>Makes more idle objects for a registered key.</summary>
    public static void Create(string _key, int _count) => Find(_key)?.Create(_count);

    /// <summary>Hands out an active object, growing the pool if need be; null for a key that was never registered.</summary>
    public static SceneObject? Spawn(string _key, Vector3 _position, SceneObject? _parent = null) => Find(_key)?.Spawn(_position, _parent);

    /// <summary>Destroys every idle object.</summary>
    public void Clear()
    {
        foreach (var pool in pools.Values)
        {
            pool.DestroyIdle();
        }
    }

    /// <summary>Forgets every object that was destroyed.</summary>
    public void AllClear()
    {
        foreach (var pool in pools.Values)
        {
            pool.Prune();
        }
    }

    private static ObjectPool? Find(string _key) => Instance.pools.GetValueOrDefault(_key);
}
