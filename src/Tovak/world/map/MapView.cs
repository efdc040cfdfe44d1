namespace Tovak;

/// <summary>A window onto a picture of the island, which slides inside it. It is dragged while this component is enabled.</summary>
public sealed class MapView : Component, IDragHandler
{
    public required UiRect content;
    public required Image fogImage;
    public required MarkerLayer underFog;
    public required MarkerLayer overFog;
    public required SceneObject playerMarker;

    /// <summary>The kinds of marker that this map shows.</summary>
    public required Dictionary<MinimapIconType, MarkerLayer.Look> iconSpriteDic;

    public bool isRound;

    /// <summary>How far inside the window's edge the arrows of distant flags stand.</summary>
    public float flagInset;

    /// <summary>The part of the content that the window shows.</summary>
    public Rect Shown => Rect.Around(-content.Object.LocalPosition.XY, Object.UiRect.Size);

    /// <summary>Where a point of the world lies on the content. What is outside the map lies on its edge.</summary>
    public Vector2 GetMapPos(Vector2 _pos) => Vector2.Clamp(_pos / overFog.WorldSize, new Vector2(-0.5f), new Vector2(0.5f)) * content.Size;

    public void AddIcon(MinimapIconType _type, SceneObject _target, bool _isFog)
    {
        if (iconSpriteDic.TryGetValue(_type, out var look))
        {
            (_isFog ? underFog : overFog).Add(_target, look);
        }
    }

    public void RemoveIcon(SceneObject _target)
    {
        underFog.Remove(_target);
        overFog.Remove(_target);
    }

    /// <summary>Marks the player's place, and brings it as near to the window's middle as the map's edges allow.</summary>
    public void Follow(Vector2 _playerPos)
    {
        var place = GetMapPos(_playerPos);
        playerMarker.LocalPosition = place.WithZ(0);
        CenterOn(place);
    }

    /// <summary>Puts a flag's slot, a child of the window, on the flag or on the edge that it lies beyond.</summary>
    public void PlaceFlag(DummySlot _slot, Vector2 _flagPos)
    {
        var (place, room) = (GetMapPos(_flagPos) - Shown.Center, Shown.Size / 2 - new Vector2(flagInset));
        var inside = !isRound ? Vector2.Clamp(place, -room, room) : place.Length() > room.Y ? place.Normalized * room.Y : place;
        _slot.Object.LocalPosition = inside.WithZ(0);
        _slot.SetArrow(inside != place);
        _slot.SetArrowAngle(place);
    }

    void IDragHandler.OnDragBegin(PointerEvent _pointer) { }

    void IDragHandler.OnDrag(PointerEvent _pointer) => CenterOn(Shown.Center - _pointer.Delta);

    void IDragHandler.OnDragEnd(PointerEvent _pointer) { }

    private void CenterOn(Vector2 _place)
    {
        var reach = (content.Size - Object.UiRect.Size) / 2;
        content.Object.LocalPosition = -Vector2.Clamp(_place, -reach, reach).WithZ(0);
    }
}
