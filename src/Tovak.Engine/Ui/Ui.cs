namespace Tovak.Engine;

/// <summary>The interface of the running application, as a whole.</summary>
public static class Ui
{
    /// <summary>Whether something of the interface stops the pointer where it is now.</summary>
    public static bool IsPointerOver => ObjectAt(Input.Pointer) != null;

    /// <summary>The frontmost object that stops the pointer at a point of the canvas.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var shown = UiSystem.Current.Collect();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Stops(point))
            {
                return shown[i].Graphic.Object;
            }
        }

        return null;
    }
}
