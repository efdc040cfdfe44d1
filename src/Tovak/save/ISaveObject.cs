namespace Tovak;

/// <summary>Something that keeps its state in the run as named values under a save id.</summary>
public interface ISaveObject
{
    string SaveID { get; set; }

    /// <summary>Stores every value with <c>UserDataManager.SetSaveObject</c>. The text returned is empty.</summary>
    string Save();

    /// <summary>Reads the values back; false, with nothing changed, when the id was never saved.</summary>
    bool Load();

    /// <summary>Removes the stored values.</summary>
    void DataClear();
}
