/*
 * Shapes how System.Text.Json writes and reads table rows, through the one Options instance that
 * TableDump uses in both directions. When the serializer first meets a type, KeepListedKeys
 * replaces its members with those listed in Keys, under the listed names; a type without an entry
 * keeps its default contract. Use actions go through UseItemConverter as bare class names. Since
 * both directions share the contract, a changed key also affects the reading of files already
 * dumped.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tovak.Dev;

/// <summary>The form that table rows have in a dump.</summary>
internal static class RowJson
{
#pragma warning disable format
    /// <summary>The keys that each class adds to those of its base, in order. One with a "?" may be missing.</summary>
    private static readonly Dictionary<Type, string> Keys = new()
    {
        [typeof(MatInfo)]       = "MatID Count",
        [typeof(UnitData)]      = "uniqueID unitName unitDescription unitSpecialty unitBaseHP unitUpgradeHP unitAttackDamage "
                                + "unitUpgradeAttackDamage unitAttackSpeed unitAttackRange unitTraceRange unitMoveSpeed unitScore "
                                + "unitSpritePath unitPrefabPath",
        [typeof(EnemyUnitData)] = "dropInfo startIndex",
        [typeof(SkillUnitData)] = "unitSkillList priceValue",
        [typeof(CharacterData)] = "limitID limitUnlockText? characterLimitPrefab? unitBaseCollectDamage? characterLimitDescription?",
        [typeof(PetData)]       = "isUnfighting isCash petIconSpritePath? startIndex",
        [typeof(CraftData)]     = "craftLockDays startLevel",
        [typeof(MatData)]       = "uniqueID craftEnergy repairInfo upgradeInfo? craftInfo? unlockInfo?",
        [typeof(ItemData)]      = "uniqueID itemType itemName? itemMaxCount dropSoundNamePath itemSpritePath itemPrefabPath",
        [typeof(UseItemData)]   = "itemValueArray itemValueRuleArray itemDescription itemInfoDescription useSoundName UseItem",
        [typeof(EquipmentData)] = "durability",
        [typeof(WeaponData)]    = "attackDamage attackSpeed attackRange isLong? isGun?",
        [typeof(HatData)]       = "frontSpritePath backSpritePath reducedDamage",
        [typeof(ToolkitData)]   = "toolkitIDArray? toolAddDamage",
        [typeof(PlantData)]     = "growSpritePath?",
        [typeof(PickingData)]   = "UniqueID dropInfo",
        [typeof(MakingData)]    = "uniqueID makeCount makeNowPrice makingTime matInfo?",
        [typeof(EggData)]       = "eggRatioArray?",
        [typeof(SkillData)]     = "uniqueID skillType skillName skillDescription skillInfoDescription skillIconSpritePath skillValue "
                                + "skillPrice skillAddPrice maxLevel isNotPercentage?",
    };
#pragma warning restore format

    /// <summary>
    /// The relaxed encoder leaves Korean text readable instead of escaping it, and IncludeFields
    /// puts public fields among the members that KeepListedKeys can choose from.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(), new UseItemConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepListedKeys } },
    };

    /// <summary>
    /// Recurses to the base first, so inherited keys lead: EggData gives MakingData's five keys and
    /// then its own. The walk ends at the first class without an entry, so a gap in Keys would also
    /// drop the keys above it.
    /// </summary>
    private static IEnumerable<string> KeysOf(Type? type) =>
        type != null && Keys.TryGetValue(type, out var keys) ? [.. KeysOf(type.BaseType), .. keys.Split(' ')] : [];

    private static void KeepListedKeys(JsonTypeInfo type)
    {
        if (!Keys.ContainsKey(type.Type))
        {
            return;
        }

        // Case is ignored so that the key uniqueID finds the property UniqueID; two members that
        // differ only in case would make ToDictionary throw.
        var members = type.Properties.ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);
        type.Properties.Clear();
        foreach (var listed in KeysOf(type.Type))
        {
            // A dump holds a text's key and a template's path, not what they stand for.
            var key = listed.TrimEnd('?');
            // The first match wins: itemValueArray is tried as itemValueArrayKey,
            // itemValueArrayPath, itemValueArray and last itemValue. If none exists, First throws,
            // so a key without a member cannot silently vanish from the dump.
            var member = members[new[] { key + "Key", key + "Path", key, key.Replace("Array", "") }.First(members.ContainsKey)];
            member.Name = key;
            // Only an unmarked key equals its listed form, so durability must be present on
            // reading while isGun may be absent.
            member.IsRequired = key == listed;
            switch (key)
            {
                case "unlockInfo":
                    member.ShouldSerialize = (_, cost) => cost != null;
                    break;
                // Eggs inherit this key but are written without it, so it has to stay optional in
                // Keys.
                case "matInfo":
                    member.ShouldSerialize = (row, _) => row is not EggData;
                    break;
                case "toolAddDamage":
                    member.NumberHandling = JsonNumberHandling.WriteAsString | JsonNumberHandling.AllowReadingFromString;
                    break;
            }

            type.Properties.Add(member);
        }
    }

    /// <summary>A use action is dumped as the name of its class, without its buffs.</summary>
    private sealed class UseItemConverter : JsonConverter<CUseItem>
    {
        /// <summary>
        /// Builds a new action from the name alone. Write puts out the runtime class name
        /// unchecked, so a new action class needs a case here before its dump can be read back.
        /// </summary>
        public override CUseItem Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() switch
        {
            nameof(CFoodItem) => new CFoodItem(),
            nameof(CFoodSkillItem) => new CFoodSkillItem(),
            nameof(CMaxHungryFoodItem) => new CMaxHungryFoodItem(),
            var name => throw new JsonException($"There is no use action \"{name}\"."),
        };

        public override void Write(Utf8JsonWriter writer, CUseItem value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.GetType().Name);
    }
}
