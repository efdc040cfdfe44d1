namespace Tovak;

/// <summary>Facing for a creature drawn from the front and from the back. Both pictures face left, and are mirrored for the right.</summary>
public class UnitLookDir : UnitLookDirBase
{
    public required SceneObject frontObject;
    public required SceneObject backObject;

    public override void LookDir(Vector2 _dir)
    {
        if (_dir.LengthSquared() == 0)
        {
            return;
        }

        frontObject.SetActive(_dir.Y < 0);
        backObject.SetActive(_dir.Y >= 0);
        frontObject.LocalScale = backObject.LocalScale = new Vector2(_dir.X >= 0 ? -1 : 1, 1);
    }

    public override int IsDir() => !frontObject.IsActiveSelf && backObject.IsActiveSelf ? 1 : 0;

    public override Vector2 GetScaleDir() => (IsDir() == 1 ? backObject : frontObject).LocalScale;
}
