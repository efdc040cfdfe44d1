namespace Tovak;

// A unit keeps its keys under its save id. Until it has one, saving a single key stores nothing.
public partial class UnitBase
{
    protected bool isLoad;

    public string SaveID { get; set; } = "";

    /// <summary>The unit can be loaded from the run, but leaves no trace in it: for a scene that the run only visits.</summary>
    public bool IsTransient { get; set; }

    /// <summary>The maximum is not stored: it follows from days and levels, which a damaged save may have lost.</summary>
    protected virtual int MostLoadedHP => unitMaxHP;

    private string WrittenID => IsTransient ? "" : SaveID;

    /// <summary>Stores the whole unit, giving it a save id if it has none.</summary>
    public virtual string Save()
    {
        if (SaveID.Length == 0)
        {
            SaveID = Chance.NewGuid();
        }

        SavePosition();
        Save("unitHP", unitHP);
        Save("unitAttackDamage", unitAttackDamage);
        Save("unitAttackSpeed", unitAttackSpeed);
        Save("unitAttackRange", unitAttackRange);
        Save("unitMoveSpeed", unitMoveSpeed);
        Save("isPosion", isPosion);
        return "";
    }

    /// <summary>Restores the unit, once, after <see cref="Init"/>. A key that is missing or unreadable leaves its field as it is.</summary>
    public virtual bool Load()
    {
        if (isLoad || !UserDataManager.Instance.IsSaveObject(SaveID))
        {
            return false;
        }

        isLoad = true;
        Position = new Vector3(Load("position.x", Position.X), Load("position.y", Position.Y), Load("position.z", Position.Z));
        unitHP = Math.Min(Load("unitHP", unitHP), MostLoadedHP);
        unitAttackDamage = Load("unitAttackDamage", unitAttackDamage);
        unitAttackSpeed = Load("unitAttackSpeed", unitAttackSpeed);
        unitAttackRange = Load("unitAttackRange", unitAttackRange);
        unitMoveSpeed = Load("unitMoveSpeed", unitMoveSpeed);
        LoadPoison();
        return true;
    }

    public void DataClear() => UserDataManager.Instance.Clear(WrittenID);

    public void Save(string _saveKey, string _data) => UserDataManager.Instance.SetSaveObject(WrittenID, _saveKey, _data);

    public void Save(string _saveKey, int _data) => UserDataManager.Instance.SetSaveObject(WrittenID, _saveKey, _data);

    public void Save(string _saveKey, float _data) => UserDataManager.Instance.SetSaveObject(WrittenID, _saveKey, _data);

    public void Save(string _saveKey, bool _data) => UserDataManager.Instance.SetSaveObject(WrittenID, _saveKey, _data);

    /// <summary>The stored text, which is empty for a key that was never stored.</summary>
    public string Load(string _saveKey) => UserDataManager.Instance.GetSaveObject(SaveID, _saveKey);

    /// <summary>The stored value, or the default when it is missing or unreadable.</summary>
    public int Load(string _saveKey, int _default) => UserDataManager.Instance.GetSaveInt(SaveID, _saveKey, _default);

    /// <inheritdoc cref="Load(string, int)"/>
    public float Load(string _saveKey, float _default) => UserDataManager.Instance.GetSaveFloat(SaveID, _saveKey, _default);

    /// <inheritdoc cref="Load(string, int)"/>
    public bool Load(string _saveKey, bool _default) => UserDataManager.Instance.GetSaveBool(SaveID, _saveKey, _default);

    /// <summary>For a unit that is mirrored as a whole.</summary>
    protected void SaveScale() => Save("localScale", Json.Write(Object.LocalScale.WithZ(1)));

    protected void LoadScale() => Object.LocalScale = Json.TryRead<Vector3>(Load("localScale"), out var scale) ? scale.XY : Object.LocalScale;

    private void SavePosition()
    {
        var position = Position;
        Save("position.x", position.X);
        Save("position.y", position.Y);
        Save("position.z", position.Z);
    }
}
