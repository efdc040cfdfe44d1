using System.Globalization;
using System.Runtime.InteropServices;
using Dunmere;

namespace Tovak;

// The named values that units, structures and managers keep under their save ids. All are stored as texts.
public sealed partial class UserDataManager
{
    /// <summary>
    /// For each save id, the run-store key of every value written or read since the run was loaded. Hundreds of units store their
    /// position every frame, so a key is built once, and a number becomes text only when the file is written.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> saveDic = [];

    /// <summary>Stores one value; nothing while the save id is empty.</summary>
    public void SetSaveObject(string? _saveID, string _saveKey, string _data) => Store(_saveID, _saveKey, _data);

    /// <inheritdoc cref="SetSaveObject(string, string, string)"/>
    public void SetSaveObject(string? _saveID, string _saveKey, int _data) => Store(_saveID, _saveKey, _data);

    /// <inheritdoc cref="SetSaveObject(string, string, string)"/>
    public void SetSaveObject(string? _saveID, string _saveKey, float _data) => Store(_saveID, _saveKey, _data);

    /// <inheritdoc cref="SetSaveObject(string, string, string)"/>
    public void SetSaveObject(string? _saveID, string _saveKey, bool _data) => Store(_saveID, _saveKey, _data);

    /// <summary>One stored value, or the empty text.</summary>
    public string GetSaveObject(string _saveID, string _saveKey)
    {
        var key = SaveObjectKey(_saveID, _saveKey);
        var text = PlayerPrefs.GetString(key) ?? "";
        if (text != "")
        {
            KnownKeys(_saveID).TryAdd(_saveKey, key);
        }

        return text;
    }

    /// <summary>One stored value, or the default when it is absent or unreadable.</summary>
    public int GetSaveInt(string _saveID, string _saveKey, int _default = 0) =>
        int.TryParse(GetSaveObject(_saveID, _saveKey), CultureInfo.InvariantCulture, out var value) ? value : _default;

    /// <inheritdoc cref="GetSaveInt"/>
    public float GetSaveFloat(string _saveID, string _saveKey, float _default = 0) =>
        StoredValue.Parse(GetSaveObject(_saveID, _saveKey), TypeCode.Single)?.Float ?? _default;

    /// <inheritdoc cref="GetSaveInt"/>
    public bool GetSaveBool(string _saveID, string _saveKey, bool _default = false) =>
        bool.TryParse(GetSaveObject(_saveID, _saveKey), out var value) ? value : _default;

    /// <summary>One stored JSON record; null when it is absent or damaged.</summary>
    public T? GetSaveRecord<T>(string _saveID, string _saveKey) where T : class =>
        Parse<T>(SaveObjectKey(_saveID, _saveKey), GetSaveObject(_saveID, _saveKey), PlayerPrefs.ReportDamage);

    public bool IsSaveObject(string _saveID) => PlayerPrefs.GetBool(_saveID, false);

    /// <summary>Removes a save id, with those of its values that were written or read since the run was loaded.</summary>
    public void Clear(string? _saveID)
    {
        if (_saveID == null || !saveDic.Remove(_saveID, out var keys))
        {
            return;
        }

        foreach (var key in keys.Values)
        {
            PlayerPrefs.DeleteKey(key);
        }

        PlayerPrefs.DeleteKey(_saveID);
    }

    private static string SaveObjectKey(string _saveID, string _saveKey) => $"saveDic[{_saveID}][{_saveKey}]";

    /// <summary>Stores values under one save id, which is looked up once; nothing while the save id is empty.</summary>
    internal SaveObjectWriter WriterFor(string? _saveID) =>
        new(_saveID, !IsBackUpLoad && !string.IsNullOrEmpty(_saveID) ? KnownKeys(_saveID) : null);

    private void Store(string? _saveID, string _saveKey, StoredValue _data) => WriterFor(_saveID).Set(_saveKey, _data);

    private Dictionary<string, string> KnownKeys(string _saveID)
    {
        if (!saveDic.TryGetValue(_saveID, out var keys))
        {
            saveDic[_saveID] = keys = [];
            PlayerPrefs.SetBool(_saveID, true);
        }

        return keys;
    }

    /// <summary>Writes into one save id's known keys, which stay valid while nothing clears the id.</summary>
    internal readonly struct SaveObjectWriter(string? _saveID, Dictionary<string, string>? _keys)
    {
        public void Set(string _saveKey, StoredValue _data)
        {
            if (_keys != null)
            {
                ref var key = ref CollectionsMarshal.GetValueRefOrAddDefault(_keys, _saveKey, out _);
                PlayerPrefs.Set(key ??= SaveObjectKey(_saveID!, _saveKey), _data.AsText);
            }
        }
    }
}
