namespace Tovak;

// The registry: which structure occupies which tile.
public sealed partial class CraftManager
{
    /// <summary>A structure is entered under every tile that it covers.</summary>
    private readonly Dictionary<int, CraftObject> tileDic = [];

    /// <summary>Every registered structure, once, field fixtures included.</summary>
    public List<CraftObject> Crafts => [.. tileDic.Values.Distinct()];

    /// <summary>A new object from a structure's template, not yet initialised.</summary>
    public static CraftObject SpawnCraft(int _craftID) => TemplateOf(_craftID).Spawn().Require<CraftObject>();

    public static OrderedDictionary<PossibleInfo, bool> FootprintOf(int _craftID) =>
        TemplateOf(_craftID).Sample().Require<CraftObject>().GetPossibleDic();

    public CraftObject? GetCraftObject(int _x, int _y) => tileDic.GetValueOrDefault(Grid.GetIndex(_y, _x));

    /// <summary>Whether the tile is occupied.</summary>
    public bool IsBatch(int _index) => tileDic.ContainsKey(_index);

    /// <summary>Puts up a structure on an empty tile, outside build mode. A door that cannot be paid stays a fence.</summary>
    public void CreateCraft(TileObject _tile, int _craftID)
    {
        if (_tile.GetCraftObject() != null || IsBatch(_tile.TileIndex))
        {
            return;
        }

        var craft = _tile.SetCraft(CraftIds.GetCostID(_craftID));
        craft.ShowIcon();
        craft.IsPlayerBuild = true;
        Register(craft);
        CheckFance(craft, true);
        if (CraftIds.IsDoor(_craftID))
        {
            BuildDoor(_tile, true);
        }

        _tile.GetCraftObject()?.SetOrder(BuildOrder.World);
    }

    /// <summary>Puts a field fixture on a tile. False, with nothing registered, when part of its footprint is taken.</summary>
    public bool RegistCraft(CraftObject _craft, int _tileIndex)
    {
        if (Footprint(_tileIndex, _craft.GetPossibleDic().Keys, _craft.IsFlip).Any(IsBatch))
        {
            return false;
        }

        _craft.TileIndex = _tileIndex;
        _craft.Position = Grid.GetCenterPos(_tileIndex, _craft.GetPossibleDic(), _craft.IsFlip) with { Z = _craft.Position.Z };
        _craft.SetOrder(BuildOrder.World);
        _craft.ShowIcon();
        _craft.IsPlayerBuild = true;
        Register(_craft);
        return true;
    }

    /// <summary>Registers a field fixture where its record has put it.</summary>
    public void LoadRegistCraft(CraftObject _craft)
    {
        if (!IsBatch(_craft.TileIndex))
        {
            Register(_craft);
        }
    }

    /// <summary>Frees a structure's tiles. The structure itself stays for the caller to move, replace or destroy.</summary>
    public void BreakCraft(CraftObject _craft, bool _isEnergy)
    {
        if (_isEnergy)
        {
            playerObject.CraftEnergy--;
        }

        // By what is registered, not by the footprint, which may have been mirrored since.
        foreach (var index in tileDic.Keys.Where(index => tileDic[index] == _craft).ToList())
        {
            tileDic.Remove(index);
            RemovePossible(index);
        }

        _craft.ClearLink();
        Save();
    }

    /// <summary>Lets every structure follow the level of its kind, after an upgrade.</summary>
    public void UpdateCraftMaxHP()
    {
        foreach (var craft in Crafts)
        {
            craft.UpdateMaxHP();
        }

        SaveAll();
    }

    /// <summary>Counts the current mission as done if the camp has such a structure.</summary>
    public void CheckCraftMission(int _uniqueID)
    {
        if (Crafts.Exists(craft => craft.UniqueID == _uniqueID))
        {
            User.MissionTargetValue = 1;
        }
    }

    private static Template TemplateOf(int _craftID) =>
        DataTable.Craft[_craftID].UnitPrefab ?? throw new ArgumentException($"Structure {_craftID} has no template.");

    private void Register(CraftObject _craft)
    {
        foreach (var index in Footprint(_craft))
        {
            Occupy(index, _craft);
        }
    }

    private void Occupy(int _index, CraftObject _craft)
    {
        if (tileDic.TryAdd(_index, _craft))
        {
            _craft.AddLink(_index);
            AddPossible(_index);
        }
    }

    /// <summary>Enters the structure in hand where it now stands, lets go of it, and stores the camp.</summary>
    private void AddCraft(CraftObject _craft)
    {
        _craft.IsPlayerBuild = true;
        Register(_craft);
        CheckFance(_craft, true);
        _craft.Save();
        Save();
        CurrentCraftTile = null;
        ShowVaildTile();
    }
}
