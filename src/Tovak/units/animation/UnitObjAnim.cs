namespace Tovak;

/// <summary>Draws each state with an object of its own, shown alone. There must be one for <see cref="UnitAnimState.Default"/>.</summary>
public class UnitObjAnim : UnitAnimBase
{
    public Dictionary<UnitAnimState, SceneObject> animDic = [];

    private SceneObject? oldObject;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        oldObject = animDic[UnitAnimState.Default];
    }

    public override void Play(UnitAnimState _animKey)
    {
        base.Play(_animKey);
        if (animDic.TryGetValue(_animKey, out var look))
        {
            oldObject?.SetActive(false);
            look.SetActive(true);
            oldObject = look;
        }
    }

    public override void Clear()
    {
        foreach (var look in animDic.Values)
        {
            look.SetActive(false);
        }

        base.Clear();
    }
}
