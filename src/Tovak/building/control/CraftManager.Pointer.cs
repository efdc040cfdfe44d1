namespace Tovak;

// What the pointer does on the tiles.
public sealed partial class CraftManager
{
    /// <summary>Marks the tile that a press would act on.</summary>
    public required SceneObject hoverCursor;

    /// <summary>A structure is drawn above its tile: a press up to this far over an occupied tile still means the structure.</summary>
    private const float PictureHeight = 0.4f;

    /// <summary>A press took hold of a preview or a lifted structure, and its release asks for the OK.</summary>
    private bool isClick;

    /// <summary>Whether the pointer is over the world, and not over the menu or the balloon.</summary>
    public bool IsPointerOnCamp { get; set; }

    private static Vector3 PointerPos => (Camera.Main?.CanvasToWorld(Input.Pointer) ?? default).WithZ(0);

    public void OnTouchTile()
    {
        if (isClick || buildUI.IsCheckBallon())
        {
            return;
        }

        var tile = TileInReach();
        if (tile == null)
        {
            buildUI.ClickAway();
        }
        else if (IsMoving)
        {
            isClick = true;
            OnTouchDrag();
        }
        else if (IsBatch(tile.TileIndex))
        {
            ClickCraft(tile);
        }
        else if (craftMode == CraftMode.Build && tile.possible && IsInWindow(tile, chosenFootprint.Keys, false))
        {
            isClick = true;
            CreatePreview(tile);
        }
    }

    public void OnTouchDrag()
    {
        if (!isClick || CurrentCraft is not { } craft
            || Permitted(TileHolding(craft.GetPossibleDic(), craft.IsFlip)) is not { possible: true } tile
            || tile == CurrentCraftTile || !IsInWindow(tile, craft.GetPossibleDic().Keys, craft.IsFlip))
        {
            return;
        }

        Carry(tile);
        SoundManager.Play("tovak_sound_ui_build_move", 1, true);
        if (IsMoving)
        {
            CraftMove();
        }
        else
        {
            ColorForBuild();
        }
    }

    public void OnTouchUp()
    {
        if (!isClick)
        {
            return;
        }

        isClick = false;
        if (IsMoving)
        {
            EndMoveMode();
        }
        else
        {
            StartBatchMode();
        }
    }

    private IEnumerator<Wait> BuildProc()
    {
        while (true)
        {
            var tile = IsPointerOnCamp && !isClick ? TileInReach() : null;
            hoverCursor.SetActive(tile != null);
            hoverCursor.Position = tile?.Position ?? default;
            yield return Wait.Frame;
        }
    }

    /// <summary>The shown tile that a press would act on. While a balloon waits for its answer there is none.</summary>
    private TileObject? TileInReach()
    {
        var under = GetActiveTile(Grid.GetIndexAt(PointerPos));
        return Permitted(craftMode switch
        {
            CraftMode.Move => under,
            CraftMode.Build => under?.UniqueID > 0 ? under : TileHolding(chosenFootprint, false),
            CraftMode.Active when under?.UniqueID > 0 => under,
            CraftMode.Active =>
                GetActiveTile(Grid.GetIndexAt(PointerPos - Vector3.UnitY * PictureHeight)) is { UniqueID: > 0 } foot ? foot : under,
            _ => null,
        });
    }

    /// <summary>The main tile of a footprint that the pointer holds by its centre.</summary>
    private TileObject? TileHolding(OrderedDictionary<PossibleInfo, bool> _footprint, bool _isFlip) =>
        GetActiveTile(Grid.GetIndexAt(PointerPos + Grid.GetCenterDis(CampCenter, _footprint, _isFlip)));

    private bool IsInWindow(TileObject _mainTile, IEnumerable<PossibleInfo> _offsets, bool _isFlip) =>
        Footprint(_mainTile.TileIndex, _offsets, _isFlip).All(index => tileActiveDic.ContainsKey(index) || IsBatch(index));
}
