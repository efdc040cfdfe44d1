namespace Tovak;

// Choosing a kind of structure, previewing one, and paying for it.
public sealed partial class CraftManager
{
    /// <summary>The footprint of the kind that is chosen.</summary>
    private OrderedDictionary<PossibleInfo, bool> chosenFootprint = [];

    /// <summary>A preview stands in the scene, but is neither paid for nor registered.</summary>
    private bool HasPreview => !IsMoving && CurrentCraft is { } craft && !IsBatch(craft.TileIndex);

    private bool IsAtCap => playerObject.CraftEnergy >= playerObject.MaxCraftEnergy;

    /// <summary>Chooses what the next press will place.</summary>
    public void StartBuildMode(int _craftID)
    {
        CancelPending();
        chosenFootprint = FootprintOf(_craftID);
        buildUI.CurrentCraftID = _craftID;
        ResumeChoice();
    }

    /// <summary>Drops the choice, and whatever was being placed or moved.</summary>
    public void CancelBuildMode()
    {
        CancelPending();
        DropChoice();
    }

    /// <summary>Asks for the preview's OK, once the player has read about a kind that is new to him.</summary>
    public void StartBatchMode()
    {
        if (CurrentCraft is { } craft)
        {
            TutorialManager.Instance?.StartDescription(TutorialKeys.Describing(craft.UniqueID));
            StartRoutine(nameof(BatchProc), BatchProc(craft));
        }
    }

    /// <summary>The OK: a preview is paid for and becomes real, a moved structure is set down for nothing.</summary>
    public void EndBatchMode()
    {
        if (CurrentCraft is not { } craft || !(IsMoving || HasPreview))
        {
            return;
        }

        if (!IsCheckCraftRange(craft) || !(IsMoving || TryPay(craft.UniqueID)))
        {
            CancelPending();
            ResumeChoice();
            return;
        }

        (OldMoveCraftIndex, OldMoveCraftFlip) = (0, false);
        craft.BatchEvent();
        AddCraft(craft);
        SoundManager.Play("tovak_sound_ui_build_complete", 1, true);
        User.SetMissionValue(MissionType.Build, craft.UniqueID);
        if (craft.UniqueID == CraftIds.Dummy)
        {
            CurrentCraftTile = GetActiveTile(craft.TileIndex);
            StartSelectDummyMode();
        }
        else
        {
            ResumeChoice();
        }

        buildUI.UpdateUI();
        buildUI.UpdateRepairAll();
    }

    /// <summary>The preview's balloon closed without an OK.</summary>
    public void CancelBatchMode()
    {
        if (HasPreview)
        {
            DestroyPreview();
            ResumeChoice();
        }
    }

    private IEnumerator<Wait> BatchProc(CraftObject _craft)
    {
        while (TutorialManager.Instance?.IsDescription == true)
        {
            yield return Wait.Frame;
        }

        craftMode = CraftMode.Batch;
        buildUI.ShowBatchUI();
        buildUI.UnablePlace(!BatchTileCheck());
        LookAt(_craft);
    }

    private bool TryPay(int _craftID)
    {
        if (IsAtCap || !BuildUI.IsCheckMat(_craftID))
        {
            return false;
        }

        BuildUI.PayMat(_craftID);
        playerObject.CraftEnergy++;
        return true;
    }

    /// <summary>Goes on placing the chosen kind, for as long as there is room and material for another.</summary>
    private void ResumeChoice()
    {
        if (buildUI.CurrentCraftID > 0 && IsAtCap)
        {
            PlayerGUIManager.Instance.CraftLimitEffect();
        }

        if (IsAtCap || !BuildUI.IsCheckMat(buildUI.CurrentCraftID))
        {
            DropChoice();
            return;
        }

        craftMode = CraftMode.Build;
        ColorForBuild();
    }

    private void DropChoice()
    {
        craftMode = CraftMode.Active;
        buildUI.ClearCursor();
        ResetColors();
        foreach (var tile in tileActiveDic.Values)
        {
            tile.possible = IsFree(tile);
        }
    }

    /// <summary>Works out which tiles take the chosen kind: those turn green, occupied ones red, and the preview's white.</summary>
    private void ColorForBuild()
    {
        var isFence = IsFence(buildUI.CurrentCraftID);
        foreach (var tile in tileActiveDic.Values)
        {
            var isBarred = isFence && (ClosesBlock(tile) || IsDoorway(tile));
            tile.possible = IsFree(tile) && !isBarred;
            if (isBarred || (!tile.possible && tile.UniqueID == 0))
            {
                tile.ResetVaild(true);
            }
            else
            {
                tile.SetVaild(tile.possible, true);
            }
        }

        if (CurrentCraft is { } preview)
        {
            Shown(Footprint(preview)).ForEach(tile => tile.SetCursor(true));
        }
    }

    private void CreatePreview(TileObject _tile)
    {
        CurrentCraftTile = _tile;
        CheckFance(_tile.SetCraft(buildUI.CurrentCraftID), true);
        ColorForBuild();
    }

    private void DestroyPreview()
    {
        if (CurrentCraftTile is { } tile && tile.GetCraftObject() is { } preview)
        {
            var neighbours = GetFenceTileCross(preview);
            tile.DestroyCraft();
            CurrentCraftTile = null;
            Reshape(neighbours);
        }
    }

    /// <summary>Takes the structure in hand to another tile. The fences that it leaves and those that it meets change shape.</summary>
    private void Carry(TileObject _to)
    {
        if (CurrentCraftTile is { } from && from.GetCraftObject() is { } craft)
        {
            var left = GetFenceTileCross(craft);
            _to.MoveCraft(from);
            CurrentCraftTile = _to;
            Reshape(left);

            // Away from the neighbours that held it in line, a fence may be mirrored by hand again.
            craft.IsRotate |= IsFence(craft.UniqueID);
            CheckFance(craft, true);
        }
    }
}
