/*
 * Builds the item rows of weapons, hats, gathering tools and tool kits. LoadEquipmentData writes
 * them as one table in which each line calls Weapon, Hat, Tool or Toolkit, and these turn a few
 * short arguments into a full row by adding prefixes to names and working out flags. LoadItemData
 * appends the result to the foods and materials, so these rows share one table and one set of ids
 * with them. Rows refer to one another by id: a kit holds the ids of three Tool rows. A row's
 * class matters beside its ItemType, because ItemDataTable's typed getters cast to the class.
 */
using static Tovak.ItemIds;

namespace Tovak;

// Weapons, hats, gathering tools and tool kits.
public static partial class DataTable
{
    /// <summary>
    /// The single argument from which Weapon works out AttackRange, IsLong, IsGun, the use sound
    /// and the prefab folder, so these cannot disagree within a row. Weapon tests for Melee and for
    /// Gun, so a value added here would count as ranged but not as a gun until those tests change.
    /// </summary>
    private enum Reach
    {
        /// <summary>
        /// Gives range 0, both flags false and a prefab directly under Equipment, such as
        /// Equipment/axe_object for the look "axe".
        /// </summary>
        Melee,
        /// <summary>
        /// Gives range 3, IsLong alone and a prefab under Equipment/Long. The use sound still
        /// follows the material, so the bow uses the "wood" clip.
        /// </summary>
        Ranged,
        /// <summary>
        /// Shares range 3 and the Long folder with Ranged, and sets IsGun on top of IsLong, which
        /// keeps WeaponData's rule that a firearm is also ranged.
        /// </summary>
        Gun,
    }

#pragma warning disable format
    /// <summary>
    /// An id must differ from that of every other item row, since lookups go by id alone. Some bare
    /// numbers here have names or uses elsewhere: 50016 is ItemIds.Pistol, 60017 is ItemIds.Helmet,
    /// and recipes ask for 50001 or 60002 as numbers, so an id has to change in all places at once.
    /// A kit lists its tools as sickle, axe, pickaxe; they are plain ints, so a wrong order still
    /// compiles. The kits start at the tools of damage 20; Sickle, Axe and Pickaxe, with damage 10,
    /// belong to none of them.
    /// </summary>
    private static ItemData[] LoadEquipmentData() =>
    [
        //     id     name            look           reach         damage  durability  sounds   flavour text
        Weapon(50001, "나뭇가지",     "branch",      Reach.Melee,    0.4f,         20, "wood",  "금세 부러질 것 같은데.."),
        Weapon(50008, "뼈몽둥이",     "bonestick",   Reach.Melee,    0.6f,         40, "wood",  "이 뼈의 주인은 얼마나 큰거야?"),
        Weapon(50017, "뼈지팡이",     "bonestaff",   Reach.Melee,    0.8f,         80, "wood",  "왠지 와일드해지는걸?"),
        Weapon(50018, "가시몽둥이",   "spikeclub",   Reach.Melee,       1,        160, "wood",  "흉악하게도 생겼다"),
        Weapon(50025, "전투도끼",     "axe",         Reach.Melee,    1.2f,        320, "still", "다 쪼개주마!!"),
        Weapon(50022, "정글도",       "jungleknife", Reach.Melee,    1.2f,        250, "still", "이제 날 막을순 없어!"),
        Weapon(50023, "스패너",       "spanner",     Reach.Melee,    1.2f,        250, "still", "웬만한 무기보다 강력한걸?"),
        Weapon(50024, "망치",         "hammer",      Reach.Melee,    1.2f,        250, "still", "못이 없으니 다른걸 때려야지"),
        Weapon(50005, "새총",         "sling",       Reach.Ranged,   0.4f,         20, "wood",  "이걸로 뭘 잡으라구?"),
        Weapon(50010, "나무활",       "bow",         Reach.Ranged,   0.6f,         40, "wood",  "백발백중!"),
        Weapon(50020, "각궁",         "longbow",     Reach.Ranged,   0.8f,         80, "wood",  "당기기도 어렵지만 강력해!"),
        Weapon(50016, "권총",         "pistol",      Reach.Gun,         1,        160, "still", "이제 좀 든든하구만"),
        Weapon(50026, "라이플",       "rifle",       Reach.Gun,         1,        320, "still", "어디한번 도망쳐봐!"),
        Weapon(50027, "로켓런처",     "rocket",      Reach.Gun,      1.2f,        250, "still", "잿더미로 만들어주마!"),
        Weapon(50006, "8번공 지팡이", "eightball",   Reach.Melee,    1.2f,        250, "wood",  "이 공은 어디서 난거야?"),
        Weapon(50007, "야구방망이",   "baseball",    Reach.Melee,    1.2f,        250, "wood",  "뭐든 던져봐!"),
        Weapon(50011, "갈고리손",     "hook",        Reach.Melee,    1.2f,        250, "still", "시계소리가 들린다..!"),
        Weapon(50021, "후라이팬",     "fryingpan",   Reach.Melee,    1.2f,        250, "still", "머리에 한 방!"),

        //  id     name           look        protection  durability  sounds    flavour text
        Hat(60002, "밀짚모자",    "strawhat",       0.2f,         20, "fabric", "허수아비가 된 기분이야"),
        Hat(60008, "냄비",        "pot",           0.25f,         40, "still",  "라면냄새가 좀 나는 것 같아"),
        Hat(60015, "깃털모자",    "hunter",         0.3f,         80, "fabric", "요즘 누가 이런걸 쓰냐구"),
        Hat(60017, "안전모",      "helmet",        0.35f,        160, "still",  "돌에 맞아도 안전하겠어"),
        Hat(60019, "바이킹 투구", "viking",         0.4f,        320, "still",  "턱수염이 잘 어울릴 듯 하군"),
        Hat(60003, "리본",        "ribbon",         0.4f,        160, "fabric", "난 너무 사랑스러워"),
        Hat(60009, "토끼귀",      "rabbit",         0.4f,        160, "fabric", "나도 귀여워질 수 있어!"),
        Hat(60013, "닭",          "chicken",        0.4f,        160, "fabric", "얘는 왜 안내려오는걸까"),
        Hat(60021, "럭비모자",    "rugby",          0.4f,        250, "still",  "터치다운!!"),
        Hat(60018, "해적 모자",   "pirate",         0.4f,        250, "fabric", "요호호!! 럼주를 가져와!!"),
        Hat(60020, "야구헬멧",    "baseball",       0.4f,        250, "still",  "올해는 우리 팀이 우승하려나"),

        //   id       template            damage
        Tool(Sickle,  "sickle_object",        10),
        Tool(Axe,     "axe_object",           10),
        Tool(Pickaxe, "pickaxe_object",       10),
        Tool(80001,   "sickle_object_1",      20),
        Tool(80002,   "sickle_object_2",      40),
        Tool(80003,   "sickle_object_3",      60),
        Tool(80004,   "sickle_object_4",      80),
        Tool(80101,   "axe_object_1",         20),
        Tool(80102,   "axe_object_2",         40),
        Tool(80103,   "axe_object_3",         60),
        Tool(80104,   "axe_object_4",         80),
        Tool(80201,   "pickaxe_object_1",     20),
        Tool(80202,   "pickaxe_object_2",     40),
        Tool(80203,   "pickaxe_object_3",     60),
        Tool(80204,   "pickaxe_object_4",     80),

        //      id               name             damage  sickle, axe, pickaxe   durability  icon         flavour text
        Toolkit(BasicToolkit,    "하급 도구모음",   0.5f, [80001, 80101, 80201],         70, "pick_2",    "조잡하지만 쓸만해"),
        Toolkit(SturdyToolkit,   "중급 도구모음",      1, [80002, 80102, 80202],        150, "pick_3",    "날카롭고 튼튼해!"),
        Toolkit(AdvancedToolkit, "고급 도구모음",      2, [80003, 80103, 80203],        300, "pick_4",    "나무? 돌? 뭐든가져와!"),
        Toolkit(GoldenToolkit,   "황금 도구모음",      1, [80004, 80104, 80204],        150, "pick_gold", ""),

        //  id     name             look         protection  durability  sounds    flavour text
        Hat(60004, "나뭇잎",        "leaf",            0.4f,        250, "fabric", "햇빛 정도는 막겠군"),
        Hat(60005, "삐삐머리",      "pigtail",         0.4f,        250, "fabric", "누구의 머리카락일까"),
        Hat(60007, "요리사모자",    "chef",            0.4f,        250, "fabric", "어찌나 위생적인지!"),
        Hat(60012, "프로펠러 모자", "propeller",       0.4f,        250, "wood",   "날아서 여길 나가고싶다"),
        Hat(60016, "고대의 가면",   "druide",          0.4f,        250, "wood",   "왠지 와일드해지는걸?"),
    ];
#pragma warning restore format

    /// <summary>
    /// The look names both the icon and the prefab, so one word has to fit both assets. The pistol
    /// shows the whole path: Reach.Gun gives range 3 and both flags, "pistol" gives
    /// tovak_ui_img_wea_thumb_pistol and Equipment/Long/pistol_object, and "still" ends the make
    /// sound but not the use sound, which ends in "guns" for every firearm.
    /// </summary>
    private static WeaponData Weapon(
        int _id, string _name, string _look, Reach _reach, float _damage, int _durability, string _sounds, string _info) => new()
        {
            UniqueID = _id,
            ItemType = ItemType.Weapon,
            ItemNameKey = _name,
            ItemInfoDescriptionKey = _info,
            AttackDamage = _damage,
            AttackRange = _reach == Reach.Melee ? 0 : 3,
            IsLong = _reach != Reach.Melee,
            IsGun = _reach == Reach.Gun,
            Durability = _durability,
            MakeSound = "tovak_sound_ui_build_table_make_" + _sounds,
            UseSoundName = "tovak_sound_ingame_equip_weapon_" + (_reach == Reach.Gun ? "guns" : _sounds),
            ItemSpritePath = "tovak_ui_img_wea_thumb_" + _look,
            ItemPrefabPath = _reach == Reach.Melee ? $"Equipment/{_look}_object" : $"Equipment/Long/{_look}_object",
        };

    /// <summary>
    /// The make sound takes the sound word as it stands, but the use sound has just two endings:
    /// "fabric" gives fabric-leather, and anything else, "wood" included, gives wood-still. A
    /// mistyped word therefore passes here and lands on wood-still. One look has to exist as three
    /// pictures, icon, front and back. The protection is a share, so 0.25 for the pot means a
    /// quarter of the damage.
    /// </summary>
    private static HatData Hat(int _id, string _name, string _look, float _protection, int _durability, string _sounds, string _info) =>
        new()
        {
            UniqueID = _id,
            ItemType = ItemType.Hat,
            ItemNameKey = _name,
            ItemInfoDescriptionKey = _info,
            ReducedDamage = _protection,
            Durability = _durability,
            MakeSound = "tovak_sound_ui_build_table_make_" + _sounds,
            UseSoundName = "tovak_sound_ingame_equip_hat_" + (_sounds == "fabric" ? "fabric-leather" : "wood-still"),
            ItemSpritePath = "tovak_ui_img_hat_thumb_" + _look,
            FrontSpritePath = "tovak_ingame_cha_tov_hat_front_" + _look,
            BackSpritePath = "tovak_ingame_cha_tov_hat_back_" + _look,
        };

    /// <summary>What the player holds while gathering. It is never in the bag, so it has no name and no icon.</summary>
    private static WeaponData Tool(int _id, string _template, float _damage) => new()
    {
        UniqueID = _id,
        ItemType = ItemType.Weapon,
        AttackDamage = _damage,
        ItemPrefabPath = "Equipment/Toolkit/picking_" + _template,
    };

    /// <summary>
    /// The result is no WeaponData, so GetWeaponData gives null for a kit; the attack damage lies
    /// in the Tool rows whose ids it carries. Its own number is added to the gathering damage
    /// factor, so the 0.5 of BasicToolkit is on another scale than the 20 of its tools. The tool
    /// ids are not checked here: one without a Tool row shows up only when it is looked up.
    /// </summary>
    private static ToolkitData Toolkit(int _id, string _name, float _damage, int[] _tools, int _durability, string _icon, string _info) =>
        new()
        {
            UniqueID = _id,
            ItemType = ItemType.Toolkit,
            ItemNameKey = _name,
            ItemInfoDescriptionKey = _info,
            ToolAddDamage = _damage,
            ToolkitID = _tools,
            Durability = _durability,
            MakeSound = "tovak_sound_ui_build_table_make_still",
            UseSoundName = "tovak_sound_ingame_equip_weapon_still",
            ItemSpritePath = "tovak_ui_img_tool_thumb_" + _icon,
        };
}
