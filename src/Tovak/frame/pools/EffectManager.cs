namespace Tovak;

/// <summary>The scene's pools of visual effects, by the names of their templates.</summary>
public sealed class EffectManager : Component
{
    public required Template[] effectDataList;

    private readonly Dictionary<string, ObjectPool> effectPoolDic = [];

    public static EffectManager Instance => Shared<EffectManager>.Required;

    /// <summary>Makes idle copies of an effect ahead of need.</summary>
    public void Create(string _name, int _count) => effectPoolDic.GetValueOrDefault(_name)?.Create(_count);

    /// <summary>Shows an effect, and takes it back after that much game time, if above 0. An unknown name gives null.</summary>
    public SceneObject? Spawn(string _name, Vector3 _position, float _time, SceneObject? _parent = null)
    {
        var effect = effectPoolDic.GetValueOrDefault(_name)?.Spawn(_position, _parent);
        if (effect != null && _time > 0)
        {
            MyHelper.Instance.WaitCallEvent(_time, () => TakeBack(effect));
        }

        return effect;
    }

    protected override void OnCreate()
    {
        Shared<EffectManager>.Value = this;
        foreach (var template in effectDataList.DistinctBy(template => template.Name))
        {
            var pool = effectPoolDic[template.Name] = new ObjectPool(template.Name, Object);
            pool.Add(template);
        }
    }

    /// <summary>An effect that was hung on something may have been destroyed with it.</summary>
    private void TakeBack(SceneObject _effect)
    {
        if (_effect.Exists())
        {
            _effect.SetParent(Object);
            _effect.SetActive(false);
        }
    }
}
