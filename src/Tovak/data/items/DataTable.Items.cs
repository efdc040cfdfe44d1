/*
 * Builds the rows of the item table and then completes the foods that give skills. LoadItemData
 * lists foods, crops and materials through the small helpers below and ends by spreading in the
 * rows of LoadEquipmentData, so one call yields equipment as well. LoadFoodSkill finds its foods
 * through Item, so that table has to be built from these rows before it runs. What a food does
 * sits in the action object that its row holds, while the numbers stay in the row's arrays.
 */
using static Tovak.ItemIds;

namespace Tovak;

// Foods, eggs and materials.
public static partial class DataTable
{
    /// <summary>
    /// Equals what Material builds from the ending "fabric-food", so foods, crops and soft
    /// materials drop with the same clip.
    /// </summary>
    private const string SoftDropSound = "tovak_sound_ingame_drop_item_fabric-food";

#pragma warning disable format
    /// <summary>
    /// A food's values and shown times are matched by position. FriedEgg's 0.4, 0.1 and 20, times
    /// 100, 100 and 1, show as 40, 10 and 20, which ItemDescription puts in place of {0}, {1} and
    /// {2} where the text has them. A rule of 0 shows 0, as for the leading 1 of Candy. A missing
    /// rule means 100, so a 20 without its rule of 1 would show as 2000. BakedSweetPotato and
    /// RoastCarrot have the type Plant but are not PlantData, so GetPlantData gives null for them.
    /// </summary>
    private static ItemData[] LoadItemData() =>
    [
        //      id       name       icon  eating sound     hunger
        RawFood(Water,   "물",         1, "water",           0.1f),
        RawFood(Grub,    "애벌레",     6, "meet",            0.1f),
        RawFood(Apple,   "사과",       3, "fruit_fresh_1",   0.2f),
        RawFood(WildEgg, "야생 알",    5, "meet",            0.2f),
        RawFood(Meat,    "고기",       8, "meet",            0.2f),

        //   id           name      icon  growth pictures
        Crop(SweetPotato, "고구마",   17, "sweetpotato"),
        Crop(Carrot,      "당근",     16, "carrot"),
        Crop(Wheat,       "밀",       18, "wheat"),

        //   id                name             icon  eating sound     use action                values                shown times
        //   flavour text, effect text
        Food(RoastGrub,        "구운 애벌레",     25, "cookie",        new CFoodItem(),          [0.3f],               [100],
             "여전히 맛은 없군..", "허기 +{n}"),
        Food(FriedEgg,         "후라이",          26, "cookie",        new CFoodSkillItem(),     [0.4f, 0.1f, 20],     [100, 100, 1],
             "베이컨이 있으면 좋겠군", "허기 +{0}\n공격력 +{1}"),
        Food(BakedApple,       "구운 사과",        4, "fruit_fresh_1", new CFoodSkillItem(),     [0.4f, 0.1f, 20],     [100, 100, 1],
             "달달하네요", "허기 +{0}\n공격속도 +{1}\n"),
        Food(Steak,            "스테이크",        10, "meet",          new CFoodSkillItem(),     [0.4f, 0.1f, 20],     [100, 100, 1],
             "여기선 이게 최고급이지", "허기 +{0}\n이동속도 +{1}\n"),
        Food(BakedSweetPotato, "군고구마",        14, "fruit_fresh_1", new CMaxHungryFoodItem(), [0.4f, 20],           [100, 1],
             "맛있지만 방귀가..", "허기 +{0}\n최대치 +{1}\n", _type: ItemType.Plant),
        Food(RoastCarrot,      "구운 당근",       15, "fruit_fresh_1", new CFoodSkillItem(),     [0.4f, 0, 20],        [100, 0, 1],
             "비타민 A!!!!", _type: ItemType.Plant),
        Food(ApplePie,         "사과 파이",       22, "fruit_fresh_1", new CFoodSkillItem(),     [0.8f, 0.3f, 30],     [100, 100, 1],
             "바삭하고 달콤해!"),
        Food(MeatPie,          "미트 파이",       23, "cookie",        new CFoodSkillItem(),     [0.8f, 0.2f, 30],     [100, 100, 1],
             "육즙이 배어나와!"),
        Food(SweetPotatoCake,  "고구마 케익",     20, "meet",          new CMaxHungryFoodItem(), [0.6f, 40],           [100, 1],
             "디저트로 대만족!"),
        Food(CarrotMuffin,     "당근 머핀",       27, "meet",          new CFoodSkillItem(),     [0.6f, 0, 20],        [100, 0, 1],
             "이 맛을 싫어하는 사람이 있다고?"),
        Food(SteakDinner,      "스테이크 정식",   24, "cookie",        new CMaxHungryFoodItem(), [1, 60],              [100, 1],
             "생존가의 마지막 사치"),
        Food(Chocolate,        "초코바",          11, "cookie",        new CFoodSkillItem(),     [1, 0, 60, 0.4f, 60], [0, 0, 1, 100, 1],
             "혀가 녹을거같아!"),
        Food(CannedFood,       "통조림",          12, "cookie",        new CFoodSkillItem(),     [1, 0, 60, 0.4f, 60], [0, 0, 1, 100, 1],
             "유통기한이 아직 300년 남았네요"),
        Food(Candy,            "사탕",            13, "cookie",        new CFoodSkillItem(),     [1, 0, 60, 0.2f, 60], [0, 0, 1, 100, 1],
             "딸기맛!"),

        //       id            name               tab             drop sound     icon
        Material(Gem,          "보석",            ItemType.Stone, "fabric-food", "tovak_ui_img_market_gem_1"),
        Material(BlueEgg,      "푸른 알",         ItemType.Cloth, "fabric-food", "tovak_ingame_pet_egg_3"),
        Material(RedEgg,       "붉은 알",         ItemType.Wood,  "fabric-food", "tovak_ingame_pet_egg_4"),
        Material(BlackEgg,     "검은 알",         ItemType.Stone, "fabric-food", "tovak_ingame_pet_egg_5"),
        Material(Leaf,         "나뭇잎",          ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv1"),
        Material(Fiber,        "섬유",            ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv2"),
        Material(FineFiber,    "가공된 섬유",     ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv3"),
        Material(Leather,      "가죽",            ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv4"),
        Material(FineLeather,  "다듬은 가죽",     ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv5"),
        Material(Shell,        "등껍질",          ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv6"),
        Material(FineShell,    "강화 등껍질",     ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv7"),
        Material(Fur,          "털가죽",          ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv8"),
        Material(FineFur,      "정제된 털가죽",   ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_lv9"),
        Material(RareCloth,    "고급 옷감",       ItemType.Cloth, "fabric-food", "tovak_ingame_material_cloth_rare_4"),
        Material(Pebble,       "돌맹이",          ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv1"),
        Material(Basalt,       "현무암",          ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv2"),
        Material(FineBasalt,   "가공된 현무암",   ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv3"),
        Material(Marble,       "대리석",          ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv4"),
        Material(FineMarble,   "다듬은 대리석",   ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv5"),
        Material(Obsidian,     "흑요석",          ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv6"),
        Material(FineObsidian, "강화 흑요석",     ItemType.Stone, "still",       "tovak_ingame_material_stone_lv7"),
        Material(IronOre,      "철광석",          ItemType.Stone, "stone",       "tovak_ingame_material_stone_lv8"),
        Material(Iron,         "정제된 철",       ItemType.Stone, "still",       "tovak_ingame_material_stone_lv9"),
        Material(RareStone,    "고급 주괴",       ItemType.Stone, "gem",         "tovak_ingame_material_stone_rare_4"),
        Material(Twig,         "나무줄기",        ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv1"),
        Material(Branch,       "나뭇가지",        ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv3"),
        Material(FineBranch,   "가공된 나뭇가지", ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv4"),
        Material(Timber,       "통나무",          ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv5"),
        Material(FineTimber,   "다듬은 통나무",   ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv6"),
        Material(Redwood,      "붉은나무",        ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv7"),
        Material(FineRedwood,  "강화 붉은나무",   ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv8"),
        Material(Ebony,        "흑단나무",        ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv9"),
        Material(FineEbony,    "정제된 흑단나무", ItemType.Wood,  "wood",        "tovak_ingame_material_wood_lv10"),
        Material(RareWood,     "고급 합판",       ItemType.Wood,  "wood",        "tovak_ingame_material_wood_rare_4"),
        Material(Dung,         "똥",              ItemType.Cloth, "fabric-food", "tovak_ingame_material_poo"),

        .. LoadEquipmentData(),
    ];

    /// <summary>
    /// Hands skills to the foods whose action is a CFoodSkillItem; each such row of LoadItemData
    /// has its line here, and a new one needs a line too. Foods with one skill have three values in
    /// their row and foods with two have five, so adding or dropping a skill touches both places.
    /// </summary>
    private static void LoadFoodSkill()
    {
        // For this food and the next two, the effect text in LoadItemData names the bonus in
        // words: attack power, attack speed and move speed. Nothing in the code ties text to
        // skill, so a change to one has to be repeated in the other.
        AddFoodSkills(FriedEgg,     new CAttackDamageSkill());
        AddFoodSkills(BakedApple,   new CAttackSpeedSkill());
        AddFoodSkills(Steak,        new CMoveSpeedSkill());
        AddFoodSkills(RoastCarrot,  new CHungrySkill());
        AddFoodSkills(ApplePie,     new CAttackSpeedSkill());
        AddFoodSkills(MeatPie,      new CMoveSpeedSkill());
        AddFoodSkills(CarrotMuffin, new CHungrySkill());
        // The skills are passed on in the order written, so CHungrySkill goes in ahead of
        // CAttackSpeedSkill. The row's values are 1, 0, 60, 0.4 and 60.
        AddFoodSkills(Chocolate,    new CHungrySkill(), new CAttackSpeedSkill());
        AddFoodSkills(CannedFood,   new CHungrySkill(), new CAttackDamageSkill());
        AddFoodSkills(Candy,        new CHungrySkill(), new CMoveSpeedSkill());
    }
#pragma warning restore format

    /// <summary>
    /// An object initializer runs from top to bottom, and setting UseItem at once calls Init on the
    /// action with this row. At that moment the value and rule arrays below it are still empty, so
    /// an action can keep the row in Init but has to read the numbers later. The type only moves
    /// the food to another tab; the class stays UseItemData.
    /// </summary>
    private static UseItemData Food(
        int _id, string _name, int _icon, string _sound, CUseItem _action, float[] _values, float[] _rules, string _info,
        string _effect = "", ItemType _type = ItemType.Food) => new()
        {
            UniqueID = _id,
            ItemType = _type,
            ItemNameKey = _name,
            ItemSpritePath = "tovak_ingame_material_food_" + _icon,
            DropSoundNamePath = SoftDropSound,
            UseSoundName = "tovak_sound_ingame_cha_eat_" + _sound,
            UseItem = _action,
            ItemValueArray = _values,
            ItemValueRuleArray = _rules,
            ItemDescriptionKey = _effect,
            ItemInfoDescriptionKey = _info,
        };

    /// <summary>
    /// Passes no rules, so the one value is shown in hundredths: 0.1 for Water becomes 10. Each
    /// call makes its own CFoodItem, because setting UseItem binds the action to a single row.
    /// </summary>
    private static UseItemData RawFood(int _id, string _name, int _icon, string _sound, float _hunger) =>
        Food(_id, _name, _icon, _sound, new CFoodItem(), [_hunger], _rules: [], _info: "");

    /// <summary>
    /// Makes a PlantData, the class that GetPlantData looks for. Range(1, 3) means three numbers
    /// from 1, so the picture names end in 1, 2 and 3 while GetGrowSprite counts from 0: index 0 of
    /// Carrot is tovak_ingame_garden_carrot_1. The value is 0.2 for every crop and shows as 20,
    /// since no rule is set.
    /// </summary>
    private static PlantData Crop(int _id, string _name, int _icon, string _growth) => new()
    {
        UniqueID = _id,
        ItemType = ItemType.Plant,
        ItemNameKey = _name,
        ItemSpritePath = "tovak_ingame_material_food_" + _icon,
        DropSoundNamePath = SoftDropSound,
        UseSoundName = "tovak_sound_ingame_cha_eat_fruit_cook",
        UseItem = new CFoodItem(),
        ItemValueArray = [0.2f],
        GrowSpritePath = [.. Enumerable.Range(1, 3).Select(stage => $"tovak_ingame_garden_{_growth}_{stage}")],
    };

    /// <summary>
    /// Makes a plain ItemData, so GetUseItemData gives null and there is no use action. The type
    /// says only where the item is sorted, which is how RedEgg comes under Wood. The sound is just
    /// an ending, but the icon is a full name, because gem, eggs and materials have different
    /// prefixes.
    /// </summary>
    private static ItemData Material(int _id, string _name, ItemType _type, string _sound, string _icon) => new()
    {
        UniqueID = _id,
        ItemType = _type,
        ItemNameKey = _name,
        DropSoundNamePath = "tovak_sound_ingame_drop_item_" + _sound,
        ItemSpritePath = _icon,
    };

    /// <summary>
    /// Works on rows already in the table, so it can only follow the loading of Item. The order of
    /// the arguments is the order in which the action receives them.
    /// </summary>
    private static void AddFoodSkills(int _food, params CSkill[] _buffs)
    {
        // The two "!" marks silence the compiler and check nothing: an id without a row, or whose
        // row is not a UseItemData, throws a NullReferenceException here. An action of another
        // class fails the cast with an InvalidCastException, so a food switched away from
        // CFoodSkillItem must also lose its line in LoadFoodSkill.
        var action = (CFoodSkillItem)Item.GetUseItemData(_food)!.UseItem!;
        foreach (var buff in _buffs)
        {
            // The action is the very object held by the row, not a copy, so a second run over the
            // same table would pass it the skills again.
            action.AddFoodSkill(buff);
        }
    }
}
