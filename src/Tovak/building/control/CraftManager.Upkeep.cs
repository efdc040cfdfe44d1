namespace Tovak;

// What is done to a structure that stands: repairing it, breaking it up, making a door of it.
public sealed partial class CraftManager
{
    /// <summary>Ids from here on belong to the island, not to the camp, and have no price.</summary>
    private const int FirstUnpricedID = 200000;

    /// <summary>The same whatever the damage.</summary>
    public static MatInfo GetRepairCost(int _craftID) => CostRow(_craftID).RepairInfo;

    /// <summary>A third of the fence's first material, and at least one.</summary>
    public static MatInfo GetDoorCost(int _fenceID)
    {
        var first = CostRow(_fenceID).CraftInfo[0];
        return first with { Count = Math.Clamp(first.Count / 3, 1, 9999) };
    }

    /// <summary>Repairs the selected structure, if that can be paid.</summary>
    public void RepairCraft()
    {
        if (CurrentCraft is { } craft && TryPay(GetRepairCost(craft.UniqueID)))
        {
            Mend(craft);
            buildUI.UpdateRepairAll();
        }
    }

    /// <summary>What it costs to repair everything in the window that is at half health or less.</summary>
    public MatInfo[] GetAllRepairMat() =>
    [
        .. from craft in ShownCrafts()
           where craft is { IsBatchedCraft: false, UniqueID: < FirstUnpricedID } && craft.IsBreak()
           let cost = GetRepairCost(craft.UniqueID)
           group cost.Count by cost.MatID into counts
           select new MatInfo(counts.Key, counts.Sum()),
    ];

    /// <summary>Heals everything in the window, scratches included. The caller has paid.</summary>
    public void RepairAll()
    {
        foreach (var craft in ShownCrafts().Where(craft => !craft.IsBatchedCraft && craft.UnitHP < craft.UnitMaxHP))
        {
            Mend(craft);
        }
    }

    /// <summary>Breaks up the selected structure for a refund.</summary>
    public void BreakCraft()
    {
        if (craftMode != CraftMode.Select || CurrentCraftTile is not { } tile || tile.GetCraftObject() is not { } craft)
        {
            return;
        }

        var neighbours = GetFenceTileCross(craft);
        CurrentCraftTile = null;
        Refund(craft);
        SoundManager.Play(craft.DieSoundName, 1, true);
        craft.BreakReward();
        Demolish(tile, craft, craft.IsPlayerBuild);
        Reshape(neighbours);
        ShowVaildTile();
        buildUI.UpdateRepairAll();
    }

    /// <summary>Makes a door of the selected fence, if that can be paid.</summary>
    public void BuildDoor()
    {
        if (CurrentCraftTile is { } tile)
        {
            BuildDoor(tile, true);
            ShowVaildTile();
            buildUI.UpdateRepairAll();
        }
    }

    /// <summary>Replaces a straight fence with its door, which is free unless <paramref name="_isBuildMode"/>.</summary>
    public void BuildDoor(TileObject _tile, bool _isBuildMode)
    {
        if (!IsFenceBuildDoor(_tile) || _tile.GetCraftObject() is not { } fence || (_isBuildMode && !TryPay(GetDoorCost(fence.UniqueID))))
        {
            return;
        }

        CurrentCraftTile = null;
        Demolish(_tile, fence, false);
        var door = _tile.SetCraft(fence.UniqueID + CraftIds.DoorOffset);
        (door.IsPlayerBuild, door.IsRotate) = (fence.IsPlayerBuild, fence.IsRotate);
        Turn(door, fence.IsTurned);
        door.ShowIcon();
        Register(door);
        door.Save();
        Save();
        SoundManager.Play("tovak_sound_ui_build_table_make_wood", 1, true);
    }

    private static MatData CostRow(int _craftID) => DataTable.Mat[CraftIds.GetCostID(_craftID)];

    private static bool TryPay(MatInfo _cost)
    {
        if (!User.IsCheckItem(_cost))
        {
            return false;
        }

        User.DeleteInventory(_cost.MatID, _cost.Count);
        return true;
    }

    /// <summary>Gives back as much of the cost as is left of the health, rounded up. What the bag cannot take is dropped.</summary>
    private static void Refund(CraftObject _craft)
    {
        var ratio = (float)_craft.UnitHP / _craft.UnitMaxHP;
        foreach (var cost in CostRow(_craft.UniqueID).CraftInfo)
        {
            var count = (int)MathF.Ceiling(ratio * cost.Count);
            var fits = User.IsAddInventory(cost.MatID, count);
            if (fits)
            {
                User.AddInventory(cost.MatID, count);
            }

            TovakHelper.DropItem(cost.MatID, _craft.Position, false, count, true, _isNotCount: fits);
        }
    }

    private void Mend(CraftObject _craft)
    {
        _craft.Heal(_craft.UnitMaxHP);
        GetActiveTile(_craft.TileIndex)?.SetRepair(false);
    }

    private void Demolish(TileObject _mainTile, CraftObject _craft, bool _isEnergy)
    {
        _craft.HideIcon();
        BreakCraft(_craft, _isEnergy);
        _mainTile.DestroyCraft();
    }
}
