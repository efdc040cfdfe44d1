/*
 * Builds the unit table's rows in code: the playable characters, companions, enemies, nests,
 * animals, gathering nodes and the trader. LoadUnitData lists the rows, and each call goes to a
 * factory method that picks the row class, fills in the values its kind has in common and, for
 * most kinds, turns short art names or the id into full sprite and prefab paths. The item names in
 * the loot calls are constants from ItemIds. The factories share no state and leave unset
 * properties at their class defaults; none sets UnitTraceRange, so every row here keeps 1.5.
 */
using static Tovak.ItemIds;

namespace Tovak;

// Every creature and every thing that can be gathered.
public static partial class DataTable
{
#pragma warning disable format
    /// <summary>
    /// The factory chosen for a row decides more than its values: UnitDataTable's typed getters
    /// test the row's class, so GetPetData finds pets, drones and repairers, while GetEnemyUnitData
    /// gives null for the deer, a Plain row. Names, descriptions and specialties are keys that
    /// UnitData passes to LocalizingDataManager, so editing such a text changes the lookup key too.
    /// Ids must agree with the constants in UnitIds. An animal and its carcass are paired by
    /// CarcassOffset: deer 51004 leads to node 50004, and both rows have health 126 and score 105,
    /// written out twice.
    /// </summary>
    private static UnitData[] LoadUnitData() =>
    [
        //        id     name        icon         template     skill  limit skill  price  limit hint
        //        description                                     specialty
        Character(10001, "토바크",   "tovak",     "tov",       10101,       10102,     0, "Accomplish \"Craft melee weapon\" quest 8",
                  "나비넥타이가 멋지지만, 내세울 것은 그것 뿐..", "화가나면 엄청난 팔힘을 발휘한다."),
        Character(10002, "보쓰",     "bosss",     "bosss",     10201,       10202,   200, "Accomplish \"Craft ranged weapon\" quest 13",
                  "거친 외모과 다르게 무지개 유니콘을 좋아한다.", "총기를 매우 잘 다룬다."),
        Character(10003, "드루이드", "druid",     "druid",     10301,       10302,   200, "Accomplish \"Hatch pet\" quest 13",
                  "이 세계의 사람이 아닌 것 같다.",               "동물들이 유난히 잘 따른다."),
        Character(10004, "왕언니",   "grandmom",  "bigsister", 10401,       10402,   200, "Accomplish \"Craft food\" quest 13",
                  "왕년에 침 좀 뱉으셨다는 소문이..",             "그녀의 요리들은 천상의 맛을 낸다."),
        Character(10005, "건축가",   "architect", "architect", 10501,       10502,   200, "Accomplish \"Upgrade fence or turret\" quest 13",
                  "벽돌과 결혼했다고 말 할 정도로 건축덕후.",     "강력하고 튼튼한 건물을 짓는다."),

        //  id     name            level  health  per level  attack  per level  range  description
        //  icon           sprite                       template
        Pet(11006, "앵무새",           5,     24,   23.064f, 2.625f,  1.44375f,  0.2f, "몹쓸말을 하는 것 같지만 기분탓입니다",
            "parrot",      "btn_pet_thumb_parrot",      "pet_parrot"),
        Pet(11009, "투칸",             7,     40,    38.44f, 4.375f,  2.40625f,  0.2f, "큰 부리로 쪼아버립니다",
            "tuccan",      "btn_pet_thumb_tuccan",      "pet_tuccan"),
        Pet(11007, "펠리컨",          10,     56,   53.816f, 6.125f,  3.36875f,  0.2f, "도망가세요! 삼켜집니다!",
            "pelican",     "btn_pet_thumb_pelican",     "pet_pelican"),
        Pet(11008, "참새",             5,  19.2f,  18.4512f,   2.1f,    1.155f,  0.5f, "빠른 공격이 특기입니다",
            "sparrow",     "btn_pet_thumb_sparrow",     "pet_sparrow"),
        Pet(11005, "부엉이",           7,  35.2f,  33.8272f,  3.85f,   2.1175f,  0.5f, "그는 뛰어난 감시자입니다",
            "owl",         "btn_pet_thumb_owl",         "pet_owl"),
        Pet(11003, "독수리",          10,  51.2f,  49.2032f,   5.6f,     3.08f,  0.5f, "날카로운 발톱과 부리를 가졌어요",
            "eagle",       "btn_pet_thumb_eagle",       "pet_eagle"),
        Pet(11004, "벌새",             5,     16,   15.376f,  1.75f,   0.9625f,  1.2f, "날갯짓 소리가 너무 듣기좋아",
            "hummingbird", "btn_pet_thumb_hummingbird", "pet_humming_bird"),
        Pet(11002, "닭",               7,     32,   30.752f,   3.5f,    1.925f,  1.2f, "알에 대해서는 묻지 마세요",
            "chicken",     "btn_pet_thumb_chicken",     "pet_chicken"),
        Pet(11001, "드래곤",          10,     48,   46.128f,  5.25f,   2.8875f,  1.2f, "이건 전설 속에만 있는거 아니었어!?",
            "dragon",      "btn_pet_thumb_babydragon",  "pet_dragon"),
        Pet(11101, "Totem Dragon",    10,     56,   53.816f, 6.125f,  3.36875f,  0.3f, "알수 없는 힘으로 움직입니다!",
            "totemdragon", "img_book_totemdragon",      "totem_dragon"),

        //    id     name             skill  price  cooldown  range  template
        Drone(30001, "힘 드론 ",      50001,   200,     0.3f,  0.5f, "attack_damage"),
        Drone(30002, "체력 드론",     50002,   200,     0.3f,  0.5f, "hp_up"),
        Drone(30003, "속도 드론",     50003,   300,     0.3f,  0.5f, "move_speed"),
        Drone(30004, "채집 드론",     50004,   300,        1,  0.2f, "picking"),
        Drone(30005, "전체체력 드론", 50005,     0,     0.3f,  0.5f, "hp_low"),

        //       id     name         skill  sprite          template     description                         specialty
        Repairer(12001, "비버",      40005, "mouse_beaver", "beaver",    "자신의 집 근처 타워를 수리한다.",  "타워 자동수리"),
        Repairer(12002, "생쥐 형제", 40004, "mouse",        "mouse_big", "자신의 집 근처 울타리를 수리한다", "울타리 자동수리"),

        //    id     name           level  health  per level  attack  per level  cooldown  range  speed  score
        //    drops
        Enemy(20001, "토투니",          0,  10.5f,    4.805f,   0.5f,    0.275f,     0.5f,  0.1f,     1,    15,
              Loot(1, SweetPotato, Fiber, Basalt, Branch)),
        Enemy(20002, "고고니",          0,  10.5f,    4.805f,   0.5f,    0.275f,     0.5f,  0.5f,     1,    15,
              Loot(1, Carrot, Fiber, Basalt, Branch)),
        Enemy(20003, "써써니",          0,  10.5f,    4.805f,   0.5f,    0.275f,     0.5f,  1.2f,     1,    15,
              Loot(1, Wheat, Fiber, Basalt, Branch)),
        Enemy(20009, "바우루",          2,     21,     9.61f,      1,     0.55f,     0.5f,  0.1f,     1,    45,
              Loot(2, Steak, Leather, Marble, Timber)),
        Enemy(20008, "불루",            2,     21,     9.61f,      1,     0.55f,     0.5f,  0.5f,     1,    45,
              Loot(2, BakedSweetPotato, Leather, Marble, Timber)),
        Enemy(20006, "애두",            2,     21,     9.61f,      1,     0.55f,     0.5f,  1.2f,     1,    45,
              Loot(2, RoastCarrot, Leather, Marble, Timber)),
        Enemy(20004, "도얀",            4,  31.5f,   14.415f,   1.5f,    0.825f,     0.5f,  0.1f,  1.2f,    75,
              Loot(5, SweetPotatoCake, Shell, Obsidian, Redwood)),
        Enemy(20005, "포",              4, 36.75f,  16.8175f,  1.75f,   0.9625f,     0.5f,  0.1f,     1,    90,
              Loot(5, CarrotMuffin, Shell, Obsidian, Redwood)),
        Enemy(20010, "비",              4,     42,    19.22f,      2,      1.1f,     0.5f,  0.1f,  1.2f,   105,
              Loot(5, ApplePie, Shell, Obsidian, Redwood)),
        Enemy(20012, "도얀 라이더",     4,     42,    19.22f,      2,      1.1f,     0.5f,  0.5f,  1.2f,   105,
              Loot(10, MeatPie, Fur, IronOre, Ebony)),
        Enemy(20013, "비 라이더",       4,     42,    19.22f,      2,      1.1f,     0.5f,  1.2f,  1.2f,   105,
              Loot(10, SteakDinner, Fur, IronOre, Ebony)),
        Enemy(20011, "가칸구",          8,  52.5f,   24.025f,   2.5f,    1.375f,     0.5f,  1.2f,     1,   195,
              BossLoot(25, 1)),
        Enemy(20007, "쟈키뇽",          8,     63,    28.83f,      3,     1.65f,        1,  0.5f,     1,   240,
              BossLoot(50, 2)),

        //    id     name          health  per level  attack  per level  cooldown  range  speed  score  template
        Plain(21001, "입구",           40,    38.44f,   2000,         0,        1,  0.2f,  1.5f,   200, ""),
        Plain(21002, "입구",           40,    38.44f,   2000,         0,        1,  0.2f,  1.5f,   200, ""),
        Plain(21003, "입구",           40,    38.44f,   2000,         0,        1,  0.2f,  1.5f,   200, ""),
        Plain(51004, "사슴",          126,     0.15f,     10,     0.05f,        0,  0.2f,  0.5f,   105, "Enemy/deer_object"),
        Plain(51005, "아르마딜로",    315,     0.15f,     10,     0.05f,        0,  0.2f,  0.5f,   263, "Enemy/armadillo_object"),
        Plain(51006, "멧돼지",        630,     0.15f, 2.625f,     2.52f,     0.5f,  0.2f,  0.5f,   525, "Enemy/hog_object"),

        //   id     name                 health  per level  score  template
        Node(50001, "Test Cloth Object",     12,     0.15f,    10),
        Node(50002, "Test Cloth Object",     72,     0.15f,    60),
        Node(50004, "Test Cloth Object",    126,     0.15f,   105, "Picking/cloth_level_4"),
        Node(50005, "Test Cloth Object",    315,     0.15f,   263, "Picking/cloth_level_5"),
        Node(50006, "Test Cloth Object",    630,     0.15f,   525, "Picking/cloth_level_6"),
        Node(50003, "Test Cloth Object",     56,     0.15f,     0),
        Node(50101, "Test Wood Object",      12,     0.15f,    10),
        Node(50102, "Test Wood Object",      72,     0.15f,    60),
        Node(50104, "Test Wood Object",     252,     0.15f,   210),
        Node(50105, "Test Wood Object",     630,     0.15f,   525),
        Node(50106, "Test Wood Object",    1260,     0.15f,  1050),
        Node(50103, "Test Wood Object",       1,         1,     0),
        Node(50201, "Test Rock Object",      12,     0.15f,    10),
        Node(50202, "Test Rock Object",      72,     0.15f,    60),
        Node(50203, "Test Rock Object",     252,     0.15f,   210),
        Node(50204, "Test Rock Object",     630,     0.15f,   525),
        Node(50205, "Test Rock Object",    1260,     0.15f,  1050),

        //    id  name      health  per level  attack  per level  cooldown  range  speed  score  template
        Plain(99, "행상인",  99999,     99999,      0,         0,        0,     0,  0.5f,     0, ""),
    ];
#pragma warning restore format

    /// <summary>
    /// Gives all characters the same base numbers, so their rows differ only in id, skills, price,
    /// texts and art. The limit skill goes into LimitID and also, last, into the skill list, so
    /// IsSkill(10102) is true for row 10001 whichever form is in play; compare with GetLimitSkillID
    /// where the form matters. Icon and template are separate because the art names differ: row
    /// 10004 gets tovak_ui_btn_cha_grandmom but Character/player_bigsister_object.
    /// CharacterLimitSpritePath appends _limit to the first, so a new character needs that sprite
    /// as well.
    /// </summary>
    private static CharacterData Character(
        int _id, string _name, string _icon, string _template, int _skill, int _limitSkill, int _price, string _limitHint,
        string _description, string _specialty) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            UnitDescriptionKey = _description,
            UnitSpecialtyKey = _specialty,
            UnitBaseHP = 100,
            UnitUpgradeHP = 96.1f,
            UnitAttackDamage = 10,
            UnitUpgradeAttackDamage = 9.6f,
            UnitAttackSpeed = 0.3f,
            UnitAttackRange = 0.5f,
            UnitMoveSpeed = 1.5f,
            UnitBaseCollectDamage = 10,
            UnitSkillList = [.. SkillIds.Shared, _skill, _limitSkill],
            LimitID = _limitSkill,
            LimitUnlockText = _limitHint,
            PriceValue = _price,
            UnitSpritePath = "tovak_ui_btn_cha_" + _icon,
            UnitPrefabPath = $"Character/player_{_template}_object",
            CharacterLimitPrefabPath = $"Character/player_{_template}_limit_object",
        };

    /// <summary>
    /// The level steps are handed in ready-made, not computed. In the pet rows they follow the base
    /// at fixed ratios, 0.961 for health and 0.55 for attack: the parrot's 24 goes with 23.064 and
    /// its 2.625 with 1.44375. After changing a base value, change its step by hand to keep the
    /// ratio. The sprite argument includes its own middle part, since the totem dragon uses
    /// img_book_totemdragon where the others have a btn_pet_thumb_ name.
    /// </summary>
    private static PetData Pet(
        int _id, string _name, int _level, float _health, float _healthStep, float _attack, float _attackStep, float _range,
        string _description, string _icon, string _sprite, string _template) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            UnitDescriptionKey = _description,
            StartIndex = _level,
            UnitBaseHP = _health,
            UnitUpgradeHP = _healthStep,
            UnitAttackDamage = _attack,
            UnitUpgradeAttackDamage = _attackStep,
            UnitAttackSpeed = 0.5f,
            UnitAttackRange = _range,
            UnitMoveSpeed = 1.5f,
            UnitSkillList = [SkillIds.Attack, SkillIds.Health, 10004],
            PetIconSpritePath = "tovak_ui_img_icon_" + _icon,
            UnitSpritePath = "tovak_ui_" + _sprite,
            UnitPrefabPath = $"Character/{_template}_object",
        };

    /// <summary>
    /// Drones are PetData rows without growth: StartIndex and both level steps stay 0, so the row
    /// supplies health 100 and attack 1 and nothing per level. All five share the cat icon and
    /// thumbnail; in art, only the prefab path tells them apart, such as Drone/hp_up_drone_object.
    /// IsCash stays false, so a drone counts toward the number of pets.
    /// </summary>
    private static PetData Drone(int _id, string _name, int _skill, int _price, float _cooldown, float _range, string _template) => new()
    {
        UniqueID = _id,
        UnitNameKey = _name,
        UnitBaseHP = 100,
        UnitAttackDamage = 1,
        UnitAttackSpeed = _cooldown,
        UnitAttackRange = _range,
        UnitMoveSpeed = 1.5f,
        UnitSkillList = [_skill],
        PriceValue = _price,
        PetIconSpritePath = "tovak_ui_img_icon_cat",
        UnitSpritePath = "tovak_ui_btn_pet_thumb_cat",
        UnitPrefabPath = $"Drone/{_template}_drone_object",
    };

    /// <summary>
    /// Repairers are PetData too, so code that gets one from GetPetData has to look at IsUnfighting
    /// before it relies on the attack values, which are filled in all the same. Sprite and template
    /// names are passed separately because they differ: the beaver has
    /// tovak_ui_btn_fix_thumb_mouse_beaver but Character/beaver_object.
    /// </summary>
    private static PetData Repairer(
        int _id, string _name, int _skill, string _sprite, string _template, string _description, string _specialty) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            UnitDescriptionKey = _description,
            UnitSpecialtyKey = _specialty,
            UnitBaseHP = 10,
            UnitAttackDamage = 10,
            UnitAttackSpeed = 0.3f,
            UnitAttackRange = 0.5f,
            UnitMoveSpeed = 1.5f,
            UnitSkillList = [_skill],
            IsCash = true,
            IsUnfighting = true,
            PetIconSpritePath = "None",
            UnitSpritePath = "tovak_ui_btn_fix_thumb_" + _sprite,
            UnitPrefabPath = $"Character/{_template}_object",
        };

    /// <summary>
    /// The art paths are derived from the id: 20009 less 20000 is 9, which gives
    /// tovak_ingame_cha_enemy_9_body_front_default and Enemy/enemy_object_9. An enemy's id
    /// therefore has to be 20000 plus its art number, and renumbering a row changes its pictures.
    /// In the enemy rows a health step is about 0.458 of its base and an attack step 0.55, as in
    /// 10.5 with 4.805 and 0.5 with 0.275.
    /// </summary>
    private static EnemyUnitData Enemy(
        int _id, string _name, int _level, float _health, float _healthStep, float _attack, float _attackStep, float _cooldown,
        float _range, float _speed, int _score, DropInfo[] _drops) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            StartIndex = _level,
            UnitBaseHP = _health,
            UnitUpgradeHP = _healthStep,
            UnitAttackDamage = _attack,
            UnitUpgradeAttackDamage = _attackStep,
            UnitAttackSpeed = _cooldown,
            UnitAttackRange = _range,
            UnitMoveSpeed = _speed,
            UnitScore = _score,
            DropInfo = _drops,
            UnitSpritePath = $"tovak_ingame_cha_enemy_{_id - 20000}_body_front_default",
            UnitPrefabPath = $"Enemy/enemy_object_{_id - 20000}",
        };

    /// <summary>
    /// Makes one entry per item, in the order given, and puts the gem entry last, so Loot(1,
    /// SweetPotato, Fiber, Basalt, Branch) gives five entries. The item entries differ only in
    /// their item; _gems affects the gem entry alone, which takes it twice, as third and fourth
    /// argument.
    /// </summary>
    private static DropInfo[] Loot(int _gems, params int[] _items) =>
        [.. _items.Select(item => new DropInfo(item, 5, 1, 1, 0.05f)), new(Gem, 20, _gems, _gems, 0)];

    /// <summary>
    /// Has the three rare materials in place of Loot's item list, so enemies 20011 and 20007 have
    /// no common items in their drops. BossLoot(50, 2) passes 2 twice to each rare entry and 50
    /// twice to the gem entry.
    /// </summary>
    private static DropInfo[] BossLoot(int _gems, int _rares) =>
    [
        new(RareCloth, 10, _rares, _rares, 0),
        new(RareStone, 10, _rares, _rares, 0),
        new(RareWood, 10, _rares, _rares, 0),
        new(Gem, 100, _gems, _gems, 0),
    ];

    /// <summary>
    /// Makes a row of the base class, for units without a start level, drop list or skills in their
    /// data. The typed getters return null for such a row, so it has to be read through GetData.
    /// The template is the whole prefab path, as in Enemy/deer_object, with no prefix or suffix
    /// added.
    /// </summary>
    private static UnitData Plain(
        int _id, string _name, float _health, float _healthStep, float _attack, float _attackStep, float _cooldown, float _range,
        float _speed, int _score, string _template) => new()
        {
            UniqueID = _id,
            UnitNameKey = _name,
            UnitBaseHP = _health,
            UnitUpgradeHP = _healthStep,
            UnitAttackDamage = _attack,
            UnitUpgradeAttackDamage = _attackStep,
            UnitAttackSpeed = _cooldown,
            UnitAttackRange = _range,
            UnitMoveSpeed = _speed,
            UnitScore = _score,
            UnitPrefabPath = _template,
        };

    /// <summary>
    /// A node is a Plain row with zeros for all that concerns fighting and moving. The named
    /// arguments stand in Plain's own order, which is what lets _score and _template follow by
    /// position, so reordering Plain's parameters breaks this call. Where a node has a score, it is
    /// the health divided by 1.2 and rounded: 72 gives 60, and 315 gives 262.5, written as 263. The
    /// id must lie in its family's range in UnitIds, 50101 to 50199 for wood.
    /// </summary>
    private static UnitData Node(int _id, string _name, float _health, float _healthStep, int _score, string _template = "") =>
        Plain(_id, _name, _health, _healthStep, _attack: 0, _attackStep: 0, _cooldown: 0, _range: 0, _speed: 0, _score, _template);
}
