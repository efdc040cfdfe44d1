namespace Tovak;

/// <summary>The objects made from one key's templates. An object is idle while it is switched off.</summary>
internal sealed class ObjectPool(string _key, SceneObject _home)
{
    private readonly List<Template> templates = [];
    private readonly List<SceneObject> objects = [];
    private int madeCount;

    public void Add(Template _template)
    {
        if (!templates.Contains(_template))
        {
            templates.Add(_template);
        }
    }

    public void Create(int _count)
    {
        for (var i = 0; i < _count; i++)
        {
            Make();
        }
    }

    /// <summary>Hands out the earliest idle object, or a new one. It stands in its place before it is switched on.</summary>
    public SceneObject Spawn(Vector3 _position, SceneObject? _parent)
    {
        Prune();
        var spawned = objects.Find(static pooled => !pooled.IsActiveSelf) ?? Make();
        spawned.SetParent(_parent);
        spawned.Position = _position;
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Forgets the objects that their users have destroyed.</summary>
    public void Prune() => objects.RemoveAll(static pooled => !pooled.Exists());

    public void DestroyIdle()
    {
        foreach (var idle in objects.Where(pooled => !pooled.IsActiveSelf))
        {
            idle.Destroy();
        }

        objects.RemoveAll(pooled => !pooled.IsActiveSelf);
    }

    private SceneObject Make()
    {
        var made = (templates.Count > 1 ? Chance.Pick(templates) : templates[0]).Spawn(_home);
        made.Name = $"{_key}({madeCount++})";
        made.SetActive(false);
        objects.Add(made);
        return made;
    }
}
