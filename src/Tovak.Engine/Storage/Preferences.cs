using System.Text;
using System.Text.Json;

namespace Tovak.Engine;

/// <summary>
/// The account's store of ints, texts and flags. A frame's changes are written together at its end. The file has one
/// ["key",value] a line, so that damage costs only the lines that it touches.
/// </summary>
public sealed class Preferences
{
    private readonly SaveFolder folder = SaveFolder.Current;
    private readonly Dictionary<string, object> values = [];
    private bool hasChanges;

    private Preferences()
    {
        FilePath = Path.Combine(folder.Root, "Preferences.jsonl");
        Load();
        folder.Gathering += () =>
        {
            if (hasChanges)
            {
                Save();
            }
        };
    }

    public static Preferences Current => Shared<Preferences>.Value ??= new Preferences();

    public string FilePath { get; }

    /// <summary>Part of the file was skipped since the start.</summary>
    public bool IsDamaged { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Hands the store to the writer now rather than at the frame's end.</summary>
    public void Save()
    {
        hasChanges = false;
        var entries = values.ToArray();
        folder.Write(FilePath, () => Format(entries));
    }

    /// <summary>For a caller that cannot make sense of a stored value: logs it and keeps a copy of the file.</summary>
    public void ReportDamage(string what)
    {
        IsDamaged = true;
        folder.ReportDamage(FilePath, what);
    }

    private static byte[] Format(KeyValuePair<string, object>[] entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in entries)
        {
            Json.WriteValue(text, new[] { key, value });
            text.Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private T Get<T>(string key, T fallback)
    {
        switch (values.GetValueOrDefault(key))
        {
            case T value:
                return value;
            case not null:
                ReportDamage(key);
                values.Remove(key);
                break;
        }

        return fallback;
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            hasChanges = true;
        }
    }

    private void Load()
    {
        var lines = Encoding.UTF8.GetString(folder.Read(FilePath) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Count(line => !TryAdd(line)) is var damaged and > 0)
        {
            ReportDamage($"{damaged} of {lines.Length} lines");
        }
    }

    private bool TryAdd(string line)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            if (document.RootElement.GetArrayLength() != 2 || document.RootElement[0].GetString() is not { } key)
            {
                return false;
            }

            var value = document.RootElement[1];
            values[key] = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Number => value.GetInt32(),
                _ => value.GetBoolean(),
            };
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }
}
