namespace Tovak;

// Selecting a structure, and moving it.
public sealed partial class CraftManager
{
    /// <summary>The main tile that the lifted structure came from; 0 while nothing is being moved.</summary>
    public int OldMoveCraftIndex { get; private set; }

    public bool OldMoveCraftFlip { get; private set; }

    private bool IsMoving => OldMoveCraftIndex > 0;

    /// <summary>Selects the structure on a tile, unless it is a field fixture or reaches out of the window.</summary>
    public void ClickCraft(TileObject _tile)
    {
        if (_tile.GetCraftObject() is not { IsBatchedCraft: false } craft)
        {
            return;
        }

        CurrentCraftTile = GetActiveTile(craft.TileIndex);
        if (craft.UniqueID == CraftIds.Dummy)
        {
            StartSelectDummyMode();
        }
        else
        {
            StartSelectMode();
        }

        LookAt(craft);
    }

    /// <summary>Lets go of the selection, and goes back to placing if a kind was chosen before it.</summary>
    public void EndSelectMode()
    {
        CancelPending();
        ResumeChoice();
    }

    /// <summary>Mirrors the structure in hand, or the selected one.</summary>
    public void RotateCraft()
    {
        if (CurrentCraftTile is not { } tile || tile.GetCraftObject() is not { } craft)
        {
            return;
        }

        craft.Rotate();
        if (IsBatch(tile.TileIndex))
        {
            CheckRotate(craft);
        }

        tile.SetCenterPos();
        craft.Save();
        buildUI.UnablePlace(!BatchTileCheck());

        // Mirroring shifts a large structure. The camera goes with it, so that the button stays under the pointer.
        if (!IsMoving)
        {
            LookAt(craft);
        }
    }

    /// <summary>Lifts the selected structure out of the registry, so that it follows the pointer.</summary>
    public void StartMoveMode()
    {
        if (craftMode != CraftMode.Select || CurrentCraftTile is not { } mainTile || mainTile.GetCraftObject() is not { } craft)
        {
            return;
        }

        craftMode = CraftMode.Move;
        (OldMoveCraftIndex, OldMoveCraftFlip) = (craft.TileIndex, craft.IsFlip);
        Shown(Footprint(craft)).ForEach(tile => tile.ClearCraft(false));
        mainTile.SetCraft(craft);
        craft.SetOrder(BuildOrder.Preview);
        BreakCraft(craft, false);
        CraftMove();
    }

    /// <summary>The move's balloon closed without an OK.</summary>
    public void CancelMoveMode() => EndSelectMode();

    private void StartSelectMode()
    {
        if (CurrentCraft is not { } craft)
        {
            return;
        }

        craftMode = CraftMode.Select;
        ShowOnly(craft, true);
        if (isHome)
        {
            buildUI.ShowHomeSelectUI();
        }
        else
        {
            buildUI.ShowSelectUI();
        }
    }

    /// <summary>The marker flag has a list of colours in place of the balloon.</summary>
    private void StartSelectDummyMode()
    {
        craftMode = CraftMode.Select;
        ResetColors();
        CurrentCraftTile?.SetVaild(true, true);
        buildUI.ShowDummyUI();
    }

    /// <summary>A standing structure that was mirrored takes its new tiles if they are free, and otherwise turns back.</summary>
    private void CheckRotate(CraftObject _craft)
    {
        if (IsCheckCraftRange(_craft))
        {
            CraftRotate(_craft);
        }
        else
        {
            _craft.Rotate();
        }
    }

    private void CraftRotate(CraftObject _craft)
    {
        BreakCraft(_craft, false);
        Register(_craft);
        Save();
        ShowVaildTile();
    }

    /// <summary>Works out where the lifted structure may go: red where not, and its own tiles green when it fits.</summary>
    private void CraftMove()
    {
        foreach (var tile in tileActiveDic.Values)
        {
            tile.possible = IsFree(tile) && !obstacleDic.Contains(tile.TileIndex);
            tile.ColorEffect(tile.possible ? MyValue.TileColor : MyValue.UnvaildTileColor);
        }

        if (CurrentCraft is { } craft)
        {
            var fits = IsCheckCraftRange(craft);
            Shown(Footprint(craft)).ForEach(tile => tile.SetVaild(fits, true));
            CurrentCraftTile?.SetMoveCursor(true);
        }
    }

    private void EndMoveMode()
    {
        CurrentCraftTile?.SetMoveCursor(false);
        buildUI.ShowMoveBatchUI();
        buildUI.UnablePlace(!BatchTileCheck());
    }

    /// <summary>Returns the lifted structure to where it stood, as it stood.</summary>
    private void PutBack()
    {
        if (CurrentCraft is { } craft && GetActiveTile(OldMoveCraftIndex) is { } home)
        {
            Turn(craft, OldMoveCraftFlip);
            Carry(home);
            AddCraft(craft);
        }

        (OldMoveCraftIndex, OldMoveCraftFlip) = (0, false);
    }
}
