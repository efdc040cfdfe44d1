/*
 * Keeps a list of carcasses by SaveID, so that a continued run can create them again. The list
 * holds just the id and the kind; the rest is stored by each carcass itself, which is why adding
 * also saves the object and removing also clears its data.
 */
namespace Tovak;

// The carcasses that lie in the world. They have no spawn point, so the run keeps their list.
public sealed partial class GameManager
{
    private Dictionary<string, AnimalSaveInfo> animalPickingDic = [];

    public void AddAnimalPicking(AnimalPickingObject _animalPickingObj)
    {
        _animalPickingObj.Save();
        var saveID = _animalPickingObj.SaveID;
        animalPickingDic[saveID] = new AnimalSaveInfo { SaveID = saveID, PrefabIndex = _animalPickingObj.UniqueID };
    }

    public void RemoveAnimalPicking(AnimalPickingObject _animalPickingObj)
    {
        animalPickingDic.Remove(_animalPickingObj.SaveID);
        _animalPickingObj.DataClear();
    }

    private void SaveCarcasses() => Save("animalPickingDic", Json.Write(new Serialization<string, AnimalSaveInfo>(animalPickingDic)));

    private void LoadCarcasses()
    {
        var stored = User.GetSaveRecord<Serialization<string, AnimalSaveInfo>>(SaveID, "animalPickingDic")?.ToDictionary() ?? [];
        // Entries that IsSaveObject rejects are dropped here, and so are missing from the next
        // save too.
        animalPickingDic = stored.Where(entry => User.IsSaveObject(entry.Value.SaveID)).ToDictionary();
        foreach (var info in animalPickingDic.Values)
        {
            if (AnimalPickingObject.Create(info.PrefabIndex, Vector3.Zero) is { } carcass)
            {
                // The new carcass must take over the stored id before Load, so that it reads under
                // that id.
                carcass.SaveID = info.SaveID;
                carcass.Load();
            }
        }
    }
}
