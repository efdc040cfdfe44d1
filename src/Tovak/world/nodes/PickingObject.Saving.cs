namespace Tovak;

// A node has no keys of its own: its state is part of its spawn point's record.
public partial class PickingObject
{
    public override string Save() => "";

    public override bool Load() => true;

    /// <summary>The plain unit's save, for a node that has no spawn point to keep it.</summary>
    public string BaseSave() => base.Save();

    /// <inheritdoc cref="BaseSave"/>
    public bool BaseLoad() => base.Load();

    /// <summary>The node's share of its spawn point's record, in the stored form of a dictionary.</summary>
    public virtual string SavePicking() => $$"""{"keys":["unitHP","unitMaxHP"],"values":["{{unitHP}}","{{unitMaxHP}}"]}""";

    /// <summary>Reads the health back. A value that cannot be read stays as it is.</summary>
    public void LoadPicking(string _jsonData)
    {
        var record = Json.TryRead<Serialization<string, string>>(_jsonData, out var stored) ? stored.ToDictionary() : [];
        unitHP = int.TryParse(record.GetValueOrDefault("unitHP"), out var health) ? health : unitHP;
        unitMaxHP = int.TryParse(record.GetValueOrDefault("unitMaxHP"), out var most) ? most : unitMaxHP;
    }
}
