/*
 * Turns a spawn point into one JSON text and back. Save builds the text from the fields and the
 * node standing there, and hands it to the user data under the cell's and the point's index. Load
 * fetches it by the same two indices, unpacks it to a dictionary and sets the fields. It spawns no
 * node: health read here waits in unitHP until OnTriggerEnter puts it on one.
 */
using System.Globalization;
using System.Text.Json;

namespace Tovak;

// A spawn point's record in its cell: a dictionary of texts, in the stored form of Serialization.
public sealed partial class TestObject
{
    /// <summary>
    /// Names and values are paired by position, so this order must match that of the values in
    /// WriteRecord.
    /// </summary>
    private const string RecordKeys = """
        "position.x","position.y","position.z","CeilIndex","PickingIndex","pickingUniqueID",
        """ + """
        "pickingCreateDay","pickingTempDay","pickingFoundDay","isCreate","isDestroy","isActive"
        """;

    /// <summary>Stores the record as things stand now; with <paramref name="_isApply"/> its cell's file is written too.</summary>
    public string Save(bool _isApply)
    {
        User.SetSavePicking(CeilIndex, PickingIndex, WriteRecord());
        if (_isApply)
        {
            User.PickingSave(CeilIndex);
        }

        return "";
    }

    /// <summary>Restores the point. One whose record cannot be read removes itself.</summary>
    public bool Load(int _ceilIndex, int _pickingIndex)
    {
        try
        {
            ReadRecord(ReadTexts(User.GetSavePicking(_ceilIndex, _pickingIndex)));
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"Spawn point {_pickingIndex} of cell {_ceilIndex} cannot be read: {error.Message}");
            Discard();
        }

        return true;
    }

    private static Dictionary<string, string> ReadTexts(string _json) => Json.Read<Serialization<string, string>>(_json).ToDictionary();

    /// <summary>Written in one piece, since a new world asks for thousands in one frame.</summary>
    private string WriteRecord()
    {
        // The node's record is itself JSON kept as one text, hence the escaped quotes. With no
        // node, both parts are empty and the two lists stay equally long.
        var (nodeKey, nodeValue) = CurrentObj is { } node ? (",\"picking\"", $",\"{node.SavePicking().Replace("\"", "\\\"")}\"") : ("", "");
        return string.Create(
            CultureInfo.InvariantCulture,
            stackalloc char[512],
            $"{{\"keys\":[{RecordKeys}{nodeKey}],\"values\":[\"{oldPos.X:G7}\",\"{oldPos.Y:G7}\",\"{oldPos.Z:G7}\"," +
            $"\"{CeilIndex}\",\"{PickingIndex}\",\"{pickingUniqueID}\",\"{pickingCreateDay}\",\"{pickingTempDay}\",\"{pickingFoundDay}\"," +
            $"\"{isCreate}\",\"{isDestroy}\",\"{CurrentObj != null}\"{nodeValue}]}}");
    }

    private void ReadRecord(Dictionary<string, string> _record)
    {
        Position = new Vector3(Read<float>("position.x"), Read<float>("position.y"), Read<float>("position.z"));
        // Position has to be set before this, because Init copies it to oldPos, the place that
        // Save writes.
        Init(Read<int>("CeilIndex"), Read<int>("PickingIndex"), Read<int>("pickingUniqueID"));
        // A single NaN or infinite coordinate makes the length non-finite too, so one test covers
        // all three.
        if (!float.IsFinite(Position.Length()) || !MapManager.Instance.spawnPickingDic.ContainsKey(pickingUniqueID))
        {
            // Load catches this and discards the point.
            throw new FormatException("There is no such place or resource.");
        }

        // A text that is no number leaves the field as it was, but a missing key throws and costs
        // the whole point.
        ReadIfNumber(_record["pickingCreateDay"], ref pickingCreateDay);
        ReadIfNumber(_record["pickingTempDay"], ref pickingTempDay);
        ReadIfNumber(_record["pickingFoundDay"], ref pickingFoundDay);
        (isCreate, isDestroy) = (Read<bool>("isCreate"), Read<bool>("isDestroy"));
        if (Read<bool>("isActive") && isCreate && _record.TryGetValue("picking", out var picking))
        {
            var node = ReadTexts(picking);
            ReadIfNumber(node["unitHP"], ref unitHP);
            ReadIfNumber(node["unitMaxHP"], ref unitMaxHP);
        }

        T Read<T>(string _key) where T : IParsable<T> => T.Parse(_record[_key], CultureInfo.InvariantCulture);

        static void ReadIfNumber(string _text, ref int _field) => _field = int.TryParse(_text, out var number) ? number : _field;
    }
}
