namespace Tovak;

/// <summary>One visible diamond of build mode. It shows by colour what <see cref="CraftManager"/> knows about its tile.</summary>
public sealed class TileObject : Component
{
    public required SpriteRenderer renderer;

    /// <summary>The mark over a structure at half health or less.</summary>
    public required SceneObject repairObject;

    /// <summary>The mark over a structure that is being moved.</summary>
    public required SceneObject moveCursorObject;

    /// <summary>Whether the structure that is being placed or moved may go here.</summary>
    public bool possible;

    private const float FadeSeconds = 0.1f;

    private CraftObject? craftObject;
    private Tween? fade;

    public int TileIndex { get; set; } = -1;

    /// <summary>Whether the buildable area has this tile free.</summary>
    public bool IsBuildPossible { get; set; }

    /// <summary>The id of the structure here, or 0.</summary>
    public int UniqueID => craftObject?.UniqueID ?? 0;

    /// <summary>Whether the structure here has its main tile elsewhere.</summary>
    public bool IsLink => craftObject != null && craftObject.TileIndex != TileIndex;

    public CraftObject? GetCraftObject() => craftObject;

    /// <summary>Creates a new structure here.</summary>
    public CraftObject SetCraft(int _craftID)
    {
        var craft = CraftManager.SpawnCraft(_craftID);
        craft.Position = Position with { Z = craft.Position.Z };
        craft.TileIndex = TileIndex;
        craft.Init(_craftID);
        craft.SetOrder(BuildOrder.Preview);
        Settle(craft);
        possible = false;
        return craft;
    }

    /// <summary>Shows a standing structure on its main tile.</summary>
    public void SetCraft(CraftObject _craftObject)
    {
        craftObject = _craftObject;
        possible = false;
        SetRepair(_craftObject.IsBreak());
    }

    /// <summary>Makes this a tile of the structure that stands on another.</summary>
    public void LinkCraft(TileObject _mainTile)
    {
        craftObject = _mainTile.craftObject;
        craftObject?.AddLink(TileIndex);
    }

    /// <summary>Takes over the structure of another tile.</summary>
    public void MoveCraft(TileObject _from)
    {
        if (_from.craftObject is { } craft)
        {
            _from.ClearCraft(false);
            craft.TileIndex = TileIndex;
            Settle(craft);
        }
    }

    /// <summary>Empties the tile. It counts as buildable until the window is next refreshed.</summary>
    public void ClearCraft(bool _isDestroy)
    {
        if (_isDestroy && craftObject != null)
        {
            craftObject.DataClear();
            craftObject.Object.SetActive(false);
            craftObject.Object.Destroy();
        }

        craftObject = null;
        possible = IsBuildPossible = true;
        SetRepair(false);
        SetMoveCursor(false);
    }

    public void DestroyCraft() => ClearCraft(true);

    /// <summary>Puts the structure in the middle of its footprint.</summary>
    public void SetCenterPos()
    {
        if (craftObject != null)
        {
            craftObject.Position = GetCenterPos() with { Z = craftObject.Position.Z };
            SetRepair(craftObject.IsBreak());
        }
    }

    public Vector3 GetCenterPos() => craftObject == null
        ? Position
        : TileManager.Instance.GetCenterPos(craftObject.TileIndex, craftObject.GetPossibleDic(), craftObject.IsFlip);

    public void SetRepair(bool _isRepair) => ShowMark(repairObject, _isRepair, 0);

    public void SetMoveCursor(bool _isMove) => ShowMark(moveCursorObject, _isMove, craftObject?.Radius ?? 0);

    public void SetOrder(int _order) => renderer.Order = _order;

    /// <summary>Green where the structure may go, red where it may not.</summary>
    public void SetVaild(bool _isPossible, bool _isLerp) => Paint(_isPossible ? MyValue.VaildTileColor : MyValue.UnvaildTileColor, _isLerp);

    public void ResetVaild(bool _isLerp) => Paint(MyValue.TileColor, _isLerp);

    /// <summary>White under what is chosen, invisible elsewhere.</summary>
    public void SetCursor(bool _isActive) => ColorEffect(_isActive ? MyValue.WhiteColor : MyValue.AlphaColor);

    public void ClearColor() => Paint(MyValue.AlphaColor, false);

    public void ColorEffect(Color _color) => Paint(_color, true);

    private void Paint(Color _color, bool _isLerp)
    {
        fade?.Kill();
        if (_isLerp && renderer.Color != _color)
        {
            fade = renderer.ColorTo(_color, FadeSeconds).Ease(Curve.Linear).RealTime();
        }
        else
        {
            renderer.Color = _color;
        }
    }

    private void Settle(CraftObject _craft)
    {
        craftObject = _craft;
        _craft.Object.Name = $"{_craft.UniqueID} : {TileIndex}";
        SetCenterPos();
        _craft.Save();
    }

    private void ShowMark(SceneObject _mark, bool _isShown, float _height)
    {
        _mark.Position = (craftObject?.Position ?? Position) + Vector3.UnitY * _height;
        _mark.SetActive(_isShown);
    }
}
