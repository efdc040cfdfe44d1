/*
 * Lays out the main quests as data and turns them into MainQuestData objects. LoadMainTable walks
 * Chains and, for each step, combines the chain's type and scale with the matching entries of its
 * curve and gem list, then stores the result through SetMainData under the id from StepID. A step
 * listed in Unlocks gets a character as its reward, and the others pay gems. A curve and its gem
 * list are read in step with each other, so they need the same length.
 */
namespace Tovak;

// The main quests: thirteen chains, each counting one type.
public sealed partial class QuestManager
{
    /// <summary>
    /// The reward picture of each step that Unlocks does not list.
    /// </summary>
    private const string GemIcon = "tovak_ui_img_market_gem_1";

#pragma warning disable format
    /// <summary>
    /// The curves and gem lists must stay above Chains: static fields are initialised in the order
    /// they are written, and Chains would otherwise pick up null arrays.
    /// </summary>
    private static readonly int[] CurveA =
    [
            1,     2,     4,     7,    12,    16,    22,    30,    38,    46,    56,    68,    80,    92,   106,
          122,   138,   154,   172,   192,   212,   232,   254,   278,   302,   326,   352,   380,   408,   436,
    ];

    /// <summary>
    /// Differs from CurveA only in the fourth entry, 8 instead of 7.
    /// </summary>
    private static readonly int[] CurveB =
    [
            1,     2,     4,     8,    12,    16,    22,    30,    38,    46,    56,    68,    80,    92,   106,
          122,   138,   154,   172,   192,   212,   232,   254,   278,   302,   326,   352,   380,   408,   436,
    ];

    /// <summary>
    /// Twenty entries where the other curves have thirty, so this chain ends after twenty steps. It
    /// goes with GemsC, which has twenty as well.
    /// </summary>
    private static readonly int[] BestDaysCurve =
    [
            5,    10,    15,    20,    25,    30,    35,    40,    45,    50,    55,    60,    65,    70,    75,
           80,    85,    90,    95,   100,
    ];

    /// <summary>
    /// Used with a scale of 1, so these are the scores themselves.
    /// </summary>
    private static readonly int[] BestScoreCurve =
    [
         2000,  4500,  7500, 10000, 13000, 15500, 18500, 21000, 24000, 26500, 29500, 32000, 35000, 37500, 40500,
        43000, 46000, 48500, 51500, 54000, 56500, 59500, 62000, 65000, 67500, 70500, 73000, 76000, 78500, 81500,
    ];

    private static readonly int[] UpgradeCurve =
    [
            1,     2,     5,    10,    20,    30,    40,    60,    80,   110,   150,   190,   250,   320,   400,
          510,   630,   780,   960,  1170,  1430,  1720,  2070,  2490,  2970,  3530,  4200,  4980,  5880,  6920,
    ];

    private static readonly int[] GemsA =
    [
         10,  10,  10,  20,  40,  40,  40,  60,  60,  60,  70,  80,  80,  80, 100,
        110, 110, 110, 130, 140, 140, 140, 150, 170, 170, 170, 180, 200, 200, 200,
    ];

    /// <summary>
    /// Differs from GemsA only in entries four to six, which are 30 each instead of 20, 40 and 40.
    /// </summary>
    private static readonly int[] GemsB =
    [
         10,  10,  10,  30,  30,  30,  40,  60,  60,  60,  70,  80,  80,  80, 100,
        110, 110, 110, 130, 140, 140, 140, 150, 170, 170, 170, 180, 200, 200, 200,
    ];

    private static readonly int[] GemsC =
    [
         40,  50,  50,  60,  60,  70,  80,  90,  90, 100, 110, 130, 140, 150, 170,
        180, 200, 220, 240, 270,
    ];

    private static readonly int[] GemsD =
    [
         20,  20,  30,  30,  30,  30,  40,  40,  50,  50,  60,  60,  70,  70,  90,
         90, 100, 110, 120, 120, 130, 170, 170, 200, 210, 250, 250, 280, 300, 300,
    ];

    private static readonly int[] GemsE =
    [
         20,  20,  20,  40,  60,  60,  80, 100, 100, 100, 120, 160, 160, 160, 180,
        220, 220, 220, 240, 280, 280, 280, 300, 340, 340, 340, 360, 400, 400, 400,
    ];

    private static readonly int[] GemsF =
    [
         10,  10,  10,  20,  20,  30,  40,  50,  50,  60,  70,  90,  90,  90, 110,
        130, 130, 140, 160, 180, 180, 190, 210, 240, 240, 250, 280, 310, 310, 320,
    ];

    private static readonly int[] GemsG =
    [
         15,  15,  15,  30,  40,  45,  60,  90,  90,  90, 105, 120, 120, 120, 150,
        165, 165, 165, 195, 210, 210, 210, 225, 255, 255, 255, 270, 300, 300, 300,
    ];

    private static readonly int[] GemsH =
    [
         30,  30,  30,  60,  90,  90, 120, 120, 180, 180, 180, 210, 240, 240, 240,
        300, 330, 330, 390, 420, 420, 420, 450, 510, 510, 510, 540, 600, 600, 600,
    ];

    /// <summary>Step n of a chain asks for Scale times entry n of its curve, and pays entry n of its gems.</summary>
    private static readonly (QuestType Type, int Scale, int[] Curve, int[] Gems)[] Chains =
    [
        (QuestType.Total_played,             1, CurveA,         GemsA),
        (QuestType.Total_survival_days,     10, CurveB,         GemsB),
        (QuestType.Best_survival_days,       1, BestDaysCurve,  GemsC),
        (QuestType.Best_score,               1, BestScoreCurve, GemsD),
        (QuestType.Airplane_fixed,           1, CurveA,         GemsE),
        (QuestType.Slay_enemy,              80, CurveB,         GemsF),
        (QuestType.Craft_melee_weapon,      10, CurveB,         GemsB),
        (QuestType.Craft_ranged_weapon,     10, CurveB,         GemsB),
        (QuestType.Craft_food,              10, CurveB,         GemsB),
        (QuestType.Hatch_pet,                1, CurveA,         GemsA),
        (QuestType.Upgrade_fence_or_turret,  1, UpgradeCurve,   GemsG),
        (QuestType.Trade_with_vendor,        2, CurveA,         GemsG),
        (QuestType.Open_rare_strongbox,      2, CurveA,         GemsH),
    ];

    /// <summary>The steps that pay a character, or a character's limit form, in place of their gems.</summary>
    private static readonly Dictionary<int, (string Icon, int CharacterID, bool IsLimit)> Unlocks = new()
    {
        [10608] = ("tovak_ingame_escape_cha_tovak_limit",     10001, true),
        [10708] = ("tovak_ingame_escape_cha_bosss",           10002, false),
        [10713] = ("tovak_ingame_escape_cha_bosss_limit",     10002, true),
        [10808] = ("tovak_ingame_escape_cha_grandma",         10004, false),
        [10813] = ("tovak_ingame_escape_cha_grandma_limit",   10004, true),
        [10908] = ("tovak_ingame_escape_cha_druid",           10003, false),
        [10913] = ("tovak_ingame_escape_cha_druid_limit",     10003, true),
        [11008] = ("tovak_ingame_escape_cha_architect",       10005, false),
        [11013] = ("tovak_ingame_escape_cha_architect_limit", 10005, true),
    };
#pragma warning restore format

    /// <summary>The first step of every chain, which a new account starts with.</summary>
    public static IEnumerable<int> FirstStepIDs => Enumerable.Range(0, Chains.Length).Select(chain => StepID(chain, 1));

    /// <summary>
    /// Assigning by key means that a second call with the same id replaces the first quest without
    /// an error.
    /// </summary>
    public QuestData SetMainData(int _questID, int _questNumber, QuestType _questType, QuestOption _questOption, int _questValue,
        string _questRewardIconPath, int _rewardValue, QuestRewardEvent _rewardEvent)
    {
        return questMainDataDic[_questID] = new MainQuestData(
            _questID, _questNumber, _questType, _questOption, _questValue, _questRewardIconPath, _rewardValue, _rewardEvent);
    }

    /// <summary>
    /// Chains count from 0 and steps from 1, so step 8 of Craft_melee_weapon, chain 6, is 10608.
    /// Unlocks is keyed by these ids: moving a chain within Chains would hand its characters to
    /// another chain. A chain can have at most 99 steps before its ids run into those of the next
    /// one.
    /// </summary>
    private static int StepID(int _chain, int _step) => 10000 + 100 * _chain + _step;

    private void LoadMainTable()
    {
        for (var chain = 0; chain < Chains.Length; chain++)
        {
            var (type, scale, curve, gems) = Chains[chain];
            // The curve alone sets the number of steps. A shorter gem list would throw here, and
            // the surplus of a longer one would go unused.
            for (var step = 1; step <= curve.Length; step++)
            {
                var id = StepID(chain, step);
                // On a miss unlock is left at its default, whose Icon is null; that is what lets
                // the call below fall back to GemIcon.
                var isUnlock = Unlocks.TryGetValue(id, out var unlock);
                // The lambda ignores the amount it is handed, because the character is the whole
                // reward. The variable unlock is new in each pass of the loop, so every step keeps
                // its own character.
                QuestRewardEvent reward = isUnlock ? _ => PayCharacter(unlock.CharacterID, unlock.IsLimit) : PayGems;
                // Steps start at 1 and arrays at 0, hence the step - 1. Step 3 of Slay_enemy, id
                // 10503, asks for 80 * 4 = 320 kills and pays 10 gems.
                SetMainData(id, step, type, QuestOption.Normal, scale * curve[step - 1], unlock.Icon ?? GemIcon, gems[step - 1], reward);
            }
        }
    }
}
