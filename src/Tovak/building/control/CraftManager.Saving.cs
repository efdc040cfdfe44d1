namespace Tovak;

// The camp's saved rows. They only say what stands where: each structure keeps its own state under its own save id.
public sealed partial class CraftManager
{
    private const string RowsKey = "saveList";

    public string SaveID { get; set; } = nameof(CraftManager);

    public string Save()
    {
        var rows = from entry in tileDic
                   where !entry.Value.IsBatchedCraft
                   select new SaveCraftInfo { Key = entry.Key, UniqueID = entry.Value.UniqueID, SaveID = entry.Value.SaveID };
        User.SetSaveObject(SaveID, RowsKey, Json.Write(new Serialization<SaveCraftInfo>([.. rows])));
        return "";
    }

    /// <summary>Has every structure save itself, then writes the rows.</summary>
    public string SaveAll()
    {
        foreach (var craft in Crafts)
        {
            craft.Save();
        }

        return Save();
    }

    /// <summary>Puts the saved camp up again. The result is always false.</summary>
    public bool Load()
    {
        var rows = User.GetSaveRecord<Serialization<SaveCraftInfo>>(SaveID, RowsKey)?.ToList() ?? [];
        foreach (var rowsOfOne in rows.GroupBy(row => row.SaveID))
        {
            Restore([.. rowsOfOne]);
        }

        Reshape(Crafts);
        return false;
    }

    public void DataClear() { }

    private void Restore(List<SaveCraftInfo> _rows)
    {
        var first = _rows[0];
        if (DataTable.Craft.GetData(first.UniqueID)?.UnitPrefab == null)
        {
            Log.Warning($"The saved camp has an unknown structure {first.UniqueID}, which is left out.");
            return;
        }

        // It starts on its first row's tile, which is where it stays if its own record is lost.
        var craft = SpawnCraft(first.UniqueID);
        craft.TileIndex = first.Key;
        craft.Position = Grid.GetCenterPos(first.Key, craft.GetPossibleDic(), false) with { Z = craft.Position.Z };
        craft.IsPlayerBuild = true;
        craft.Init(first.UniqueID);
        craft.SaveID = first.SaveID;
        craft.Load();
        craft.Object.Name = $"{craft.UniqueID} : {craft.TileIndex}";
        foreach (var index in craft.GetLink().Concat(_rows.Select(row => row.Key)).ToList())
        {
            Occupy(index, craft);
        }
    }
}
