using static Tovak.PlayerCharacterData;

namespace Tovak;

// The wear of each piece of equipment, by its GUID. A record is made when it is first needed, and stored by the full save.
public sealed partial class UserDataManager
{
    private Dictionary<string, EquipmentDurability> equipmentDurabilityDic = [];

    public Dictionary<string, EquipmentDurability> GetDurabilityDic() => equipmentDurabilityDic;

    /// <summary>The piece's record, made as new if it has none; null for an empty GUID and for what is not equipment.</summary>
    public EquipmentDurability? SetDurability(int _uniqueID, string? _guid)
    {
        if (string.IsNullOrEmpty(_guid))
        {
            return null;
        }

        if (!equipmentDurabilityDic.TryGetValue(_guid, out var record) && NewDurability(_uniqueID) is { } durability)
        {
            equipmentDurabilityDic[_guid] = record = new EquipmentDurability { Current = durability, Max = durability };
        }

        return record;
    }

    /// <summary>Adds to what is left, so wear is negative. False when the piece is broken, or has no record.</summary>
    public bool AddDurability(int _uniqueID, string? _guid, int _value)
    {
        if (_guid == null || !equipmentDurabilityDic.TryGetValue(_guid, out var record))
        {
            return false;
        }

        record.Current += _value;
        if (record.Current <= 0)
        {
            equipmentDurabilityDic.Remove(_guid);
        }

        return record.Current > 0;
    }

    /// <summary>The piece's record, or an empty one that is not kept; null for an empty GUID.</summary>
    public EquipmentDurability? GetDurability(int _uniqueID, string? _guid) =>
        string.IsNullOrEmpty(_guid) ? null : equipmentDurabilityDic.GetValueOrDefault(_guid) ?? new EquipmentDurability();

    public int GetDurabilityPercentage(int _uniqueID, string? _guid) => Maths.Round((SetDurability(_uniqueID, _guid)?.Amount ?? 0) * 100);

    public float GetMaxDurability(int _uniqueID)
    {
        var row = DataTable.Item.GetEquipmentData(_uniqueID);
        var isBoosted = row?.ItemType == ItemType.Weapon && Player?.PlayerCharacterData.IsHasSkill(SkillIds.RangedDurability) == true;
        return (row?.Durability ?? 0) * (isBoosted ? PlayerFactor(SkillIds.RangedDurability) : 1);
    }

    /// <summary>A hat's durability is the damage that it can take off its wearer, so it has none until there is one.</summary>
    private float? NewDurability(int _uniqueID) => DataTable.Item.GetEquipmentData(_uniqueID) switch
    {
        WeaponData weapon => weapon.Durability + DurabilityBonus(weapon.IsGun ? SkillIds.RangedDurability : SkillIds.MeleeDurability),
        HatData hat => Player is { } player ? MathF.Truncate(hat.ReducedDamage * player.UnitMaxHP) : null,
        var other => other?.Durability,
    };

    private int DurabilityBonus(int _skillID) =>
        GetCharacter() is { } character && character.IsHasSkill(_skillID) ? (int)character.GetSkillValue(_skillID, CurrentLevel) : 0;

    private void LoadDurability() => equipmentDurabilityDic =
        ReadRun<Serialization<string, EquipmentDurability>>("equipmentDurabilityDic")?.ToDictionary() ?? equipmentDurabilityDic;

    private void SaveDurability() =>
        WriteRun("equipmentDurabilityDic", new Serialization<string, EquipmentDurability>(equipmentDurabilityDic));
}
