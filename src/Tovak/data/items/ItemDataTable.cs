namespace Tovak;

/// <summary>The item rows. The typed getters go by the row's class, never by its <see cref="ItemType"/>.</summary>
public sealed class ItemDataTable(IEnumerable<ItemData> _rows) : Table<ItemData>(_rows)
{
    public UseItemData? GetUseItemData(int _id) => GetData(_id) as UseItemData;

    public EquipmentData? GetEquipmentData(int _id) => GetData(_id) as EquipmentData;

    public WeaponData? GetWeaponData(int _id) => GetData(_id) as WeaponData;

    public HatData? GetHatData(int _id) => GetData(_id) as HatData;

    public ToolkitData? GetToolkitData(int _id) => GetData(_id) as ToolkitData;

    public PlantData? GetPlantData(int _id) => GetData(_id) as PlantData;
}
