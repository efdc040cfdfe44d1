/*
 * Defines the structures that can be placed, with their strength, texts, icons and templates.
 * LoadCraftData lists them through one helper per kind: Fence yields two rows, Turret and Station
 * one each, and Decoration goes through Station with a fixed health. The helpers set raw numbers
 * only; CraftData.GetMaxHP later combines the start level, base health and step into a fence's or
 * door's health. The ids carry meaning, because CraftIds tells fences, doors and turrets apart by
 * range and LoadMatData prices the same ids, so a new structure must fit both.
 */
namespace Tovak;

// Everything that can stand in the camp.
public static partial class DataTable
{
#pragma warning disable format
    /// <summary>
    /// The health step is 0.961 times the base health in each fence and turret row (32 * 0.961 =
    /// 30.752), and a turret's attack step is 0.55 times its base attack (1.75 * 0.55 = 0.9625), so
    /// change base and step together to keep the curve. Health grows faster than linearly: fence
    /// 10001 at start level 3 has (64 + 30.752 * 3) * 3 * 0.5 + 32 = 266.384, rounded to 266, and
    /// one upgrade brings it to 406. The two dots before Fence spread its pair of rows into this
    /// array.
    /// </summary>
    private static CraftData[] LoadCraftData() =>
    [
        //       id     name                      name of its door             level  health  per level  icon         template
        //       description
        .. Fence(10001, "나무줄기 울타리",        "나무줄기 울타리 문",            3,     32,   30.752f, "lv1",       "lv1",
                 "너무 허술해 보이는데.."),
        .. Fence(10003, "나뭇가지 울타리",        "나뭇가지 울타리 문",            5,     40,    38.44f, "lv3",       "lv3",
                 "이제 좀 울타리답군!"),
        .. Fence(10103, "가공된 나뭇가지 울타리", "가공된 나뭇가지 울타리 문",     7,     48,   46.128f, "limit_lv3", "lv3_limit",
                 "잘 다듬어진 울타리야"),
        .. Fence(10004, "통나무 울타리",          "통나무 울타리 문",              8,     56,   53.816f, "lv4",       "lv4",
                 "두꺼울수록 튼튼할거야"),
        .. Fence(10104, "다듬은 통나무 울타리",   "다듬은 통나무 울타리 문",       9,     64,   61.504f, "limit_lv4", "lv4_limit",
                 "더 두껍게 더 튼튼하게"),
        .. Fence(10005, "붉은나무 울타리",        "붉은나무 울타리 문",           10,     72,   69.192f, "lv5",       "lv5",
                 "이 나무는 매우 튼튼해!"),
        .. Fence(10105, "강화 붉은나무 울타리",   "강화 붉은나무 울타리 문",      11,     80,    76.88f, "limit_lv5", "lv5_limit",
                 "오일을 먹여서 더 튼튼해"),
        .. Fence(10006, "흑단나무 울타리",        "흑단나무 울타리",              12,     88,   84.568f, "lv6",       "lv6",
                 "흑단나무는 정말 단단하지!"),
        .. Fence(10106, "정제된 흑단나무 울타리", "정제된 흑단나무 울타리 문",    13,     96,   92.256f, "limit_lv6", "lv6_limit",
                 "아무도 뚫지 못할거야!"),

        //     id     name                  level  health  per level  attack  per level  cooldown  look         description
        Turret(20001, "돌 포탑",                3,     16,   15.376f,  1.75f,   0.9625f,     0.5f, "lv1",       "조악하지만 저렴하다"),
        Turret(20002, "현무암 포탑",            5,     24,   23.064f, 2.625f,  1.44375f,    0.45f, "lv2",       "조금 더 튼튼해졌어!"),
        Turret(20102, "가공된 현무암 포탑",     7,     32,   30.752f,   3.5f,    1.925f,    0.45f, "lv2_limit", "강력한 폭발탄을 사용합니다"),
        Turret(20003, "대리석 포탑",            8,     40,    38.44f, 4.375f,  2.40625f,     0.4f, "lv3",       "더욱 완성도 높은 포탑"),
        Turret(20103, "다듬은 대리석 포탑",     9,     48,   46.128f,  5.25f,   2.8875f,     0.4f, "lv3_limit", "내외부 모두 더 좋아졌습니다!"),
        Turret(20006, "흑요석 포탑",           10,     56,   53.816f, 6.125f,  3.36875f,    0.35f, "lv6",       "빠른 사격이 가능한 포탑"),
        Turret(20106, "강화 흑요석 포탑",      11,     64,   61.504f,      7,     3.85f,    0.35f, "lv6_limit", "빠르게 폭발탄을 쏩니다"),
        Turret(20008, "철 포탑",               12,     72,   69.192f, 7.875f,  4.33125f,     0.3f, "lv8",       "매우 강력한 궁극의 포탑"),
        Turret(20108, "정제된 철 포탑",        13,     80,    76.88f,  8.75f,   4.8125f,     0.3f, "lv8_limit", "한발에 한놈!"),

        //      id      name             health  icon                                        template
        //      description
        Station(100002, "모닥불",             5, "tovak_ui_img_home_thumb_fire",             "Home/grill_object",
                "기본적인 요리를 할 수 있다"),
        Station(100003, "장비 연구소",       10, "tovak_ui_img_home_thumb_tooltable",        "Home/table_object",
                "전투에 도움이 되는 장비를 제작한다"),
        Station(100018, "재료 가공소",       10, "tovak_ui_img_build_thumb_table_large",     "Table/table_large_object",
                "재료를 가공하여 높은 단계의 재료를 만든다"),
        Station(100019, "도구 제작소",       10, "tovak_ui_img_build_thumb_toolupgrade",     "Home/tool_table_object",
                "채집에 도움이 되는 도구모음을 제작한다."),
        Station(110001, "더미",              10, "tovak_ui_img_home_thumb_dummy",            "Dummy/dummy_object",
                "지도에 현재 위치를 표시한다"),
        Station(100007, "울타리 연구소",     10, "tovak_ui_img_home_thumb_fencetable",       "Home/fence_forge_object",
                "재료를 소모하여 울타리를 강화한다"),
        Station(100017, "재료 연구소",       10, "tovak_ui_img_build_thumb_tooltable_lv4",   "Table/table_lv4_object",
                "하위 재료를 소모하여 상위 재료로 만든다"),
        Station(100009, "작은 텃밭",         10, "tovak_ui_img_build_thumb_garden_small",    "Home/plant_small_object",
                "식량을 효과적으로 재배한다"),
        Station(100006, "둥지",              10, "tovak_ui_img_home_thumb_nest",             "Home/nest_normal_object",
                "알을 부화시켜 펫을 소환한다"),
        Station(100008, "타워 연구소",       10, "tovak_ui_img_home_thumb_meltingpot",       "Home/turret_forge_object",
                "재료를 소모하여 타워를 강화한다"),
        Station(100010, "큰 텃밭",           10, "tovak_ui_img_build_thumb_garden_large",    "Home/plant_large_object",
                "식량을 더 효과적으로 재배한다"),
        Station(100013, "바베큐 그릴",       10, "tovak_ui_img_build_thumb_grill_big",       "Home/grill_big_object",
                "고급 요리를 할 수 있다"),
        Station(100014, "벤치",              10, "tovak_ui_img_build_thumb_bench",           "Home/bench_object",
                "낮 시간을 건너뛸 수 있다"),
        Station(100011, "비버의 댐",         10, "tovak_ui_img_build_thumb_fix_beaver_home", "Home/beaver_house_object",
                "주변의 타워를 자동으로 수리한다"),
        Station(100012, "쥐 형제의 집",      10, "tovak_ui_img_build_thumb_fix_mouse_home",  "Home/mouse_house_object",
                "주변의 울타리를 자동으로 수리한다"),
        Station(100015, "지하 터널",         10, "tovak_ui_img_build_thumb_teleport",        "Home/portal_object",
                "지하를 통해 빠르게 이동한다"),
        Station(100016, "전력 발전소",       10, "tovak_ui_img_build_thumb_light",           "Home/light_object",
                "낮 시간을 더 연장한다"),
        Station(100020, "야생의 제단",       10, "tovak_ui_img_build_thumb_totem_eagle",     "Home/pet_upgrade_object",
                "재료를 소모하여 펫을 강화합니다"),
        Station(100004, "보관함",            10, "tovak_ui_img_home_thumb_box",              "Home/box_object",
                "아이템을 넣어 두고 필요할 때 꺼낸다"),
        Station(200001, "안테나",            10, "",                                         "Home/character_skill_object",
                "캐릭터를 강화시킨다."),
        Station(200002, "야생 둥지",         10, "tovak_ingame_nest_field",                  "Home/nest_object",
                "알을 부화시켜 펫을 소환한다"),

        //         id     name             icon            template        description
        Decoration(50001, "깃발",          "flag",         "flag",         "영역을 알리는 깃발"),
        Decoration(50002, "꽃밭",          "flower",       "flowers",      "각종 꽃을 심어놓은 꽃밭"),
        Decoration(50003, "해태석상",      "haetae",       "haetae",       "고대의 사자 석상"),
        Decoration(50004, "토템 (새)",     "totem_bird",   "totem_bird",   "새를 형상화한 장식"),
        Decoration(50005, "토탬 (뼈)",     "totem_caddle", "totem_caddle", "소의 머리뼈 장식"),
        Decoration(50006, "토템 (독수리)", "totem_eagle",  "totem_eagle",  "독수리 형상의 토템"),
        Decoration(50007, "연못",          "pond",         "pond",         "물고기가 헤엄치는 작은 연못"),
        Decoration(50008, "고인돌",        "dolmen",       "dolmen",       "거대한 석조물"),
    ];
#pragma warning restore format

    /// <summary>A fence and its door, which is as strong as the fence and has no icon.</summary>
    private static CraftData[] Fence(
        int _id, string _name, string _doorName, int _level, float _health, float _healthStep, string _icon, string _template,
        string _description)
    {
        // The door's id must be exactly DoorOffset above the fence's, because GetCostID subtracts
        // the same number to find the price. Fence 10001 gives door 11001, the first id that
        // IsDoor accepts; a fence id must therefore stay below 11001, or IsFence no longer
        // recognises it. The icon and template suffixes are separate arguments since their word
        // order differs: fence 10103 uses "limit_lv3" for its icon and "lv3_limit" in both
        // templates.
        return
        [
            Row(_id, _name, "tovak_ui_img_wea_thumb_fence_" + _icon, $"Fence/fence_{_template}_object"),
            Row(_id + CraftIds.DoorOffset, _doorName, "", $"Fence/door_{_template}_object"),
        ];

        // Captures the description, level, health and step of the enclosing call, so fence and
        // door cannot drift apart in strength; only id, name, icon and template vary. Its own
        // parameters lack the underscore, which keeps them distinct from the captured ones: using
        // _name here instead of name would give the door the fence's name.
        CraftData Row(int id, string name, string icon, string template) => new()
        {
            UniqueID = id,
            UnitNameKey = name,
            UnitDescriptionKey = _description,
            StartLevel = _level,
            UnitBaseHP = _health,
            UnitUpgradeHP = _healthStep,
            UnitSpritePath = icon,
            UnitPrefabPath = template,
        };
    }

    /// <summary>
    /// The cooldown column goes into UnitAttackSpeed, so that property holds a wait and not a rate:
    /// the drop from 0.5 for turret 20001 to 0.3 for 20108 makes the later turret fire faster. The
    /// range is 2 for each turret and has no column. One look string names both assets: "lv2_limit"
    /// gives the icon "tovak_ingame_tower_lv2_limit_thumb" and the template
    /// "Turret/turret_lv2_limit_object", so the two must be named alike.
    /// </summary>
    private static CraftData Turret(
        int _id, string _name, int _level, float _health, float _healthStep, float _attack, float _attackStep, float _cooldown,
        string _look, string _description) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            UnitDescriptionKey = _description,
            StartLevel = _level,
            UnitBaseHP = _health,
            UnitUpgradeHP = _healthStep,
            UnitAttackDamage = _attack,
            UnitUpgradeAttackDamage = _attackStep,
            UnitAttackSpeed = _cooldown,
            UnitAttackRange = 2,
            UnitSpritePath = $"tovak_ingame_tower_{_look}_thumb",
            UnitPrefabPath = $"Turret/turret_{_look}_object",
        };

    /// <summary>
    /// Sets no level, health step or attack. StartLevel therefore stays 0, and for a structure
    /// without upgrades the sum in GetMaxHP shrinks to the base health, 5 for the campfire. Unlike
    /// the other helpers it takes the icon and template paths whole, because those of the stations
    /// follow no single pattern.
    /// </summary>
    private static CraftData Station(int _id, string _name, int _health, string _icon, string _template, string _description) => new()
    {
        UniqueID = _id,
        UnitNameKey = _name,
        UnitDescriptionKey = _description,
        UnitBaseHP = _health,
        UnitSpritePath = _icon,
        UnitPrefabPath = _template,
    };

    /// <summary>
    /// Adds the prefixes that Station leaves to its caller: "flower" and "flowers" of row 50002
    /// become "tovak_ui_img_build_thumb_flower" and "Deco/flowers_object". Whatever Station comes
    /// to set will reach decorations too.
    /// </summary>
    private static CraftData Decoration(int _id, string _name, string _icon, string _template, string _description) =>
        Station(_id, _name, _health: 10, "tovak_ui_img_build_thumb_" + _icon, $"Deco/{_template}_object", _description);
}
