namespace Tovak;

/// <summary>Shows a node's child "body" while it lives, and its child "broken" once it is used up.</summary>
public sealed class PickingAnim : UnitObjAnim
{
    public override void Setting()
    {
        base.Setting();
        animDic = new() { [UnitAnimState.Default] = Child("body"), [UnitAnimState.Die] = Child("broken") };
    }

    private SceneObject Child(string _name) => Object.Find(_name) ?? throw new InvalidOperationException($"{Object} has no {_name}.");
}
