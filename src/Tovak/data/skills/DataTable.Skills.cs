/*
 * Levelled bonuses are written here as a table of Bonus calls, which LoadSkillData turns into a
 * new array of SkillData rows each time it runs. Bonus only copies its columns into a row and adds
 * the starting price that all rows share. The arithmetic and lookups happen later, in SkillData:
 * GetSkillPrice works out the cost of a raise from the price and growth, and the text and icon
 * getters resolve the keys and paths stored here. The ids come from SkillIds, so a new skill needs
 * a constant there as well as a row here.
 */
namespace Tovak;

// The skills that all characters share, two for each character, and those of the drones.
public static partial class DataTable
{
    /// <summary>
    /// Joined with a row's suffix, this gives the whole sprite path: SkillIcon + "hp" becomes
    /// "tovak_ui_btn_cha_skill_hp", which SkillIconSprite hands to TovakHelper.GetIconSprite.
    /// Changing a prefix therefore redirects the icon of each row built on it.
    /// </summary>
    private const string SkillIcon = "tovak_ui_btn_cha_skill_";
    private const string DroneIcon = "tovak_ui_img_food_buff_";

#pragma warning disable format
    /// <summary>
    /// A skill's value is its base plus level times step: Backpack runs from 30 at level 0 to 30 +
    /// 10 * 5 = 80 at level 10. The format and the "as is" flag must suit the unit of the value.
    /// MeleeDamage stores 0.2 with false, to be shown in hundredths as 20, while MeleeDurability
    /// stores 5 with true, to be shown as 5. The Korean texts are lookup keys, so editing one
    /// changes which translation is asked for, and rows with the same text, such as Attack and
    /// DroneAttack, share it.
    /// </summary>
    private static SkillData[] LoadSkillData() =>
    [
        //    id                         type               value  per level  growth  max  format   as is  icon
        //    name             label of the value explanation
        Bonus(SkillIds.Health,           SkillType.Fight,       0,         0,  1.25f,  30, "+{0}",  false, SkillIcon + "hp",
              "강한 체력",     "체력",            "생명력이 증가합니다"),
        Bonus(SkillIds.Attack,           SkillType.Fight,       0,         0,  1.25f,  30, "+{0}",  false, SkillIcon + "attack",
              "강한 힘",       "공격력",          "공격력이 증가합니다"),
        Bonus(SkillIds.Gathering,        SkillType.Collect,     0,      0.1f,  1.25f,  30, "+{0}",  false, SkillIcon + "pick_lvup",
              "채집가",        "채집능력",        "채집능력이 증가합니다"),
        Bonus(SkillIds.Backpack,         SkillType.Collect,    30,         5,   1.8f,  10, "+{0}",  true,  SkillIcon + "inventory",
              "넓은 배낭",     "배낭 크기",       "아이템 최대량이 증가합니다"),
        Bonus(SkillIds.MeleeDamage,      SkillType.Fight,    0.2f,      0.1f,   1.8f,  10, "+{0}%", false, SkillIcon + "tovak",
              "전사",          "근접 공격력",     "근접 무기의 공격력이 증가합니다"),
        Bonus(SkillIds.MeleeDurability,  SkillType.Fight,       5,         4,   1.8f,  10, "+{0}%", true,  SkillIcon + "blacksmith",
              "대장장이",      "무기 효율",       "근접 무기의 내구력이 증가합니다"),
        Bonus(SkillIds.RangedDamage,     SkillType.Fight,    0.2f,      0.1f,   1.8f,  10, "+{0}%", false, SkillIcon + "bosss",
              "명사수",        "원거리 공격력",   "원거리 무기의 공격력이 증가합니다"),
        Bonus(SkillIds.RangedDurability, SkillType.Fight,       5,         4,   1.8f,  10, "+{0}%", true,  SkillIcon + "bosss_2",
              "공예가",        "총기 효율",       "원거리 무기의 내구력이 증가합니다"),
        Bonus(SkillIds.EggChance,        SkillType.Fight,   0.01f,   0.0044f,   1.8f,  10, "+{0}%", false, SkillIcon + "druide_2",
              "알 채집가",     "알 획득 확률",    "채집 시 일정 확률로 알을 획득합니다"),
        Bonus(SkillIds.PetPower,         SkillType.Fight,    0.2f,     0.05f,   1.8f,  30, "+{0}%", false, SkillIcon + "druid",
              "조련사",        "펫 강화",         "모든 펫의 능력이 증가합니다"),
        Bonus(SkillIds.FoodHunger,       SkillType.Craft,    0.1f,   0.0333f,   1.8f,  10, "+{0}%", false, SkillIcon + "bigsister",
              "엄마의 손맛",   "음식 허기",       "요리로 인한 허기 효과가 증가합니다"),
        Bonus(SkillIds.FoodBuff,         SkillType.Fight,    0.2f,   0.0333f,   1.8f,  10, "+{0}%", false, SkillIcon + "chemistry",
              "화학자",        "강화 증폭",       "요리로 인한 강화 효과가 증가합니다"),
        Bonus(SkillIds.TurretPower,      SkillType.Craft,    0.2f,     0.05f,   1.8f,  10, "+{0}%", false, SkillIcon + "architect",
              "포탑 보강",     "타워 강화",       "모든 포탑의 능력이 증가합니다"),
        Bonus(SkillIds.TurretSpeed,      SkillType.Craft,    0.2f,     0.05f,   1.8f,  10, "+{0}%", false, SkillIcon + "architect_2",
              "포탑 연사속도", "타워 공격속도",   "모든 포탑의 공격속도가 증가합니다"),
        Bonus(SkillIds.DroneAttack,      SkillType.Fight,    7.5f,      7.2f,  1.25f,  30, "+{0}",  false, DroneIcon + "attack",
              "강한 힘",       "공격력",          "공격력이 증가합니다"),
        Bonus(SkillIds.DroneHealth,      SkillType.Fight,      60,    57.66f,  1.25f,  30, "+{0}",  false, DroneIcon + "hpup",
              "강한 체력",     "체력",            "생명력이 증가합니다"),
        Bonus(SkillIds.DroneSpeed,       SkillType.Fight,    0.1f,    0.025f,   1.8f,  10, "+{0}",  false, DroneIcon + "movespeed",
              "빠른 속도",     "이동 속도",       "이동속도가 증가합니다"),
        Bonus(SkillIds.DroneGathering,   SkillType.Collect,     5,         1,  1.25f,  10, "+{0}",  false, DroneIcon + "pickupspd",
              "채집가",        "채집능력",        "채집능력이 증가합니다"),
    ];
#pragma warning restore format

    /// <summary>
    /// The price starts at 40 gems and is multiplied by the growth per level, not increased by it,
    /// although the property is called SkillAddPrice. With 1.8 the first raise costs 40, the second
    /// 72 and the third 129.6, rounded to 130; the raise from level 9 to 10 costs 7934. Several
    /// neighbouring parameters are strings or floats, so swapped arguments still compile.
    /// </summary>
    private static SkillData Bonus(
        int _id, SkillType _type, float _value, float _valueStep, float _priceGrowth, int _maxLevel, string _format, bool _isShownAsIs,
        string _icon, string _name, string _label, string _explanation) => new()
        {
            UniqueID = _id,
            SkillType = _type,
            SkillNameKey = _name,
            SkillDescriptionKey = _label,
            SkillInfoDescriptionKey = _explanation,
            SkillIconSpritePath = _icon,
            SkillValue = _value,
            SkillUpgradeValue = _valueStep,
            SkillValueString = _format,
            IsNotPercentage = _isShownAsIs,
            SkillPrice = 40,
            SkillAddPrice = _priceGrowth,
            MaxLevel = _maxLevel,
        };
}
