namespace Tovak;

/// <summary>
/// The plain markers of a map, each drawn where the object that it follows is now. A night has hundreds, so they are not objects
/// of their own, and cost nothing while their map is closed.
/// </summary>
public sealed class MarkerLayer : Graphic
{
    private readonly Dictionary<SceneObject, Look> markers = [];

    /// <summary>The part of the world that the rectangle stands for. It is centred on the origin.</summary>
    public required Vector2 WorldSize { get; init; }

    public void Add(SceneObject _target, Look _look) => markers[_target] = _look;

    public void Remove(SceneObject _target) => markers.Remove(_target);

    protected override void Draw(DrawList _list, Color _tint)
    {
        var (toCanvas, scale) = (Object.Matrix, UiRect.Size / WorldSize);
        var view = new Rect(Object.ToLocal(_list.Clip.Min), Object.ToLocal(_list.Clip.Max));
        foreach (var (target, look) in markers)
        {
            var area = Rect.Around(target.DrawnPosition * scale, new Vector2(look.Size));
            if (area.Overlaps(view))
            {
                _list.Add(look.Sprite, area, toCanvas, _tint);
            }
        }
    }

    /// <summary>A square picture and its side.</summary>
    public readonly record struct Look(Sprite Sprite, float Size);
}
