namespace Tovak.Engine;

/// <summary>
/// A tree of interface objects, drawn parents first over the world. On an object inside another canvas it overrides the sorting:
/// that branch is drawn and takes the pointer at its own order, free of the masks above it, until the component is removed.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>What the world draws above the HUD, such as flying pickups, lies behind canvases from this order on.</summary>
    public const int AboveHud = 3;

    /// <summary>Higher is further to the front; of two alike, the younger object.</summary>
    public int Order { get; set; }

    /// <summary>A hidden canvas is not drawn and takes no input, but its components keep running.</summary>
    public bool IsHidden { get; set; }

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static Canvas Make(string name, int order, SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.UiRect.Size = DrawList.CanvasSize;
        return root.Add(new Canvas { Order = order });
    }

    protected internal override void OnEnable() => UiSystem.Current.Canvases.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Canvases.Remove(this);
}
