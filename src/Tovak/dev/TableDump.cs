/*
 * Moves the data tables to and from JSON files under Folder, in the form that RowJson sets.
 * JsonSave sorts the rows of the live tables into files by class or item type; each Load method
 * reads its files back and builds a new table, without replacing the one in DataTable. Loading
 * needs the files of an earlier JsonSave, and the file names on both sides have to agree.
 */
using System.Text.Json;

namespace Tovak.Dev;

/// <summary>Writes the data tables to JSON files for a look at them, and reads such files into new tables to compare.</summary>
public static class TableDump
{
    private static string Folder => Path.Combine(SaveFolder.Current.Root, "Resources", "JsonData");

    /// <summary>Writes every table under the data folder.</summary>
    public static void JsonSave()
    {
        var (units, items, recipes) = (DataTable.Unit.Rows, DataTable.Item.Rows, DataTable.Making.Rows);
        SaveFolder.Current.CreateFolder(Folder);
        SaveData("UnitData", units.Where(row => row is not SkillUnitData));
        SaveData("EnemyUnitData", units.OfType<EnemyUnitData>());
        SaveData("CharacterData", units.OfType<CharacterData>());
        SaveData("PetData", units.OfType<PetData>());
        SaveData("CraftData", DataTable.Craft.Rows);
        SaveData("MatData", DataTable.Mat.Rows);
        SaveData("ItemData", items.Where(row => row.ItemType is ItemType.Stone or ItemType.Cloth or ItemType.Wood));
        // Each of these types names its own file, so Food goes to FoodData.json. A row whose type
        // is neither here nor in the filter above is not written.
        foreach (var type in (ItemType[])[ItemType.Food, ItemType.Weapon, ItemType.Hat, ItemType.Plant, ItemType.Toolkit])
        {
            SaveData($"{type}Data", items.Where(row => row.ItemType == type));
        }

        SaveData("PickingData", DataTable.Picking.Rows);
        SaveData("MakingData", recipes.Where(row => row is not EggData));
        SaveData("EggData", recipes.OfType<EggData>());
        SaveData("SkillData", DataTable.Skill.Rows);
    }

    /// <summary>The plain file holds the enemies too; their own file's rows take those places.</summary>
    public static UnitDataTable LoadUnits()
    {
        UnitData[] rows = [.. LoadData<UnitData>(), .. LoadData<EnemyUnitData>(), .. LoadData<CharacterData>(), .. LoadData<PetData>()];
        // A group keeps the place where its ID first appears, and Last takes the latest version,
        // so the plain file must be read first: an enemy third in UnitData.json stays third but
        // becomes an EnemyUnitData.
        return new(rows.GroupBy(row => row.UniqueID, (_, versions) => versions.Last()));
    }

    /// <summary>
    /// UseItemData needs a name because its file is called after the item type, not the class.
    /// </summary>
    public static ItemDataTable LoadItems() => new(
    [
        .. LoadData<ItemData>(), .. LoadData<UseItemData>("FoodData"), .. LoadData<WeaponData>(), .. LoadData<HatData>(),
        .. LoadData<PlantData>(), .. LoadData<ToolkitData>(),
    ]);

    public static CraftDataTable LoadStructures() => new(LoadData<CraftData>());

    public static MatDataTable LoadCosts() => new(LoadData<MatData>());

    public static PickingDataTable LoadDrops() => new(LoadData<PickingData>());

    public static MakingDataTable LoadRecipes() => new([.. LoadData<MakingData>(), .. LoadData<EggData>()]);

    public static SkillDataTable LoadSkills() => new(LoadData<SkillData>());

    private static string PathOf(string name) => Path.Combine(Folder, name + ".json");

    /// <summary>
    /// With rows typed as object, each is serialized by its runtime class, so an enemy in
    /// UnitData.json carries its extra keys too.
    /// </summary>
    private static void SaveData(string name, IEnumerable<object> rows) =>
        SaveFolder.Current.Write(PathOf(name), () => JsonSerializer.SerializeToUtf8Bytes(rows, RowJson.Options));

    /// <summary>A file is named for the class of its rows unless the caller names it.</summary>
    private static TRow[] LoadData<TRow>(string? name = null)
    {
        var path = PathOf(name ?? typeof(TRow).Name);
        var json = SaveFolder.Current.Read(path) ?? throw new FileNotFoundException("The tables have not been dumped.", path);
        return JsonSerializer.Deserialize<TRow[]>(json, RowJson.Options) ?? [];
    }
}
