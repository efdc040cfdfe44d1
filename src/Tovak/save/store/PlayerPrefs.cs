using System.Buffers;

namespace Dunmere;

/// <summary>
/// The store of the run in progress: one table in memory, written on request as one file. The live file has the empty save name.
/// A typed getter treats a value of another type as absent.
/// </summary>
public static class PlayerPrefs
{
    private sealed class Store
    {
        public readonly Dictionary<string, StoredValue> Table = [];
        public string LoadedPath = "";
        public bool IsSave = true;

        /// <summary>Never reset: once anything was stored, every flush writes.</summary>
        public bool HasChanged;
    }

    /// <summary>While this is off, every setter does nothing.</summary>
    public static bool IsSave
    {
        get => Current.IsSave;
        set => Current.IsSave = value;
    }

    private static Store Current => Shared<Store>.Value ?? Open();

    public static string PathOf(string _name) => Path.Combine(SaveFolder.Current.Root, $"PlayerPrefs{_name}.zj");

    public static bool HasKey(string _key) => Current.Table.ContainsKey(_key);

    public static void SetString(string _key, string _value) => Set(_key, _value);

    public static void SetInt(string _key, int _value) => Set(_key, _value);

    public static void SetBool(string _key, bool _value) => Set(_key, _value);

    public static void SetFloat(string _key, float _value) => Set(_key, _value);

    public static void SetLong(string _key, long _value) => Set(_key, _value);

    /// <summary>The text form of a value of any type; null when the key is absent.</summary>
    public static string? GetString(string _key) => Current.Table.TryGetValue(_key, out var value) ? value.ToString() : null;

    public static int GetInt(string _key) => Find(_key, TypeCode.Int32)?.Int ?? 0;

    public static bool GetBool(string _key) => Find(_key, TypeCode.Boolean)?.Bool ?? false;

    public static float GetFloat(string _key) => Find(_key, TypeCode.Single)?.Float ?? 0;

    public static long GetLong(string _key) => Find(_key, TypeCode.Int64)?.Long ?? 0;

    // The getters with a default also store it when the key is absent, whatever IsSave says.
    public static string GetString(string _key, string _default) => GetString(_key) ?? FindOrAdd(_key, _default).ToString();

    public static int GetInt(string _key, int _default) => FindOrAdd(_key, _default).Int;

    public static bool GetBool(string _key, bool _default) => FindOrAdd(_key, _default).Bool;

    public static float GetFloat(string _key, float _default) => FindOrAdd(_key, _default).Float;

    public static long GetLong(string _key, long _default) => FindOrAdd(_key, _default).Long;

    public static void DeleteKey(string _key) => Current.Table.Remove(_key);

    public static void DeleteAll() => Current.Table.Clear();

    /// <summary>Replaces the table with what can be read of a save. A missing file leaves it empty.</summary>
    public static void Load(string _name)
    {
        var store = Current;
        store.Table.Clear();
        store.LoadedPath = PathOf(_name);
        if (RunFile.Deserialize(SaveFolder.Current.Read(store.LoadedPath) ?? [], store.Table) is var damaged and > 0)
        {
            ReportDamage($"{damaged} entries");
        }
    }

    /// <summary>Writes the table as it is now. Only the copy is made on this thread; the writer turns it into text.</summary>
    public static void Flush(string _name = "")
    {
        var store = Current;
        if (!store.HasChanged)
        {
            return;
        }

        // A late run's copy is large enough to force a full collection each time, so it is borrowed.
        var pool = ArrayPool<KeyValuePair<string, StoredValue>>.Shared;
        var count = store.Table.Count;
        var entries = pool.Rent(count);
        ((ICollection<KeyValuePair<string, StoredValue>>)store.Table).CopyTo(entries, 0);

        var path = PathOf(_name);
        SaveFolder.Current.Write(path, Serialize, "PlayerPrefs::Flush() opening file for writing failed: " + path);

        byte[] Serialize()
        {
            var content = RunFile.Serialize(entries.AsSpan(0, count));
            pool.Return(entries, clearArray: true);
            return content;
        }
    }

    /// <summary>Copies one save, when it exists, over another.</summary>
    public static void Copy(string _first, string _second) => SaveFolder.Current.Copy(PathOf(_first), PathOf(_second));

    /// <summary>For a caller that cannot make sense of a stored value: logs it and keeps a copy of the file it came from.</summary>
    public static void ReportDamage(string _what) => SaveFolder.Current.ReportDamage(Current.LoadedPath, _what);

    internal static void Set(string _key, StoredValue _value)
    {
        var store = Current;
        if (store.IsSave)
        {
            store.Table[_key] = _value;
            store.HasChanged = true;
        }
    }

    internal static StoredValue? Find(string _key, TypeCode _type) =>
        Current.Table.TryGetValue(_key, out var value) && value.Type == _type ? value : default(StoredValue?);

    private static StoredValue FindOrAdd(string _key, StoredValue _default)
    {
        var store = Current;
        store.HasChanged |= store.Table.TryAdd(_key, _default);
        return Find(_key, _default.Type) ?? _default;
    }

    private static Store Open()
    {
        var store = Shared<Store>.Value = new Store();
        Load("");
        return store;
    }
}
