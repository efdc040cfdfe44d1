/*
 * Holds one character's progress in fields and mirrors it in the account store, under keys that
 * carry the unit's id. Most setters store at once, Save writes the fields and own skill levels
 * together, and Load reads them back. Load has to come before Save where progress is stored,
 * because Save writes whatever the fields hold and a new object starts from zero and false.
 */
namespace Tovak;

/// <summary>The account's progress with one character: its limit form, its records and its skill levels.</summary>
public partial class PlayerCharacterData(int _uniqueID)
{
    [JsonField] private readonly int uniqueID = _uniqueID;
    [JsonField] private bool isLimit;
    [JsonField] private bool isLimited;
    [JsonField] private int bestSurvivalScore;
    [JsonField] private int bestHuntScore;
    [JsonField] private int bestCollectScore;
    [JsonField] private int characterPlayed;
    [JsonField] private int survivalDays;
    [JsonField] private int bestSurvivalDays;

    public int UniqueID => uniqueID;

    /// <summary>The limit form is switched on. Stored by <see cref="Save"/>; every other setter stores at once.</summary>
    public bool IsLimit
    {
        get => isLimit;
        set => isLimit = value;
    }

    /// <summary>The limit form is unlocked.</summary>
    public bool IsLimited
    {
        get => isLimited;
        set => Account.SetBool(Key("isLimited"), isLimited = value);
    }

    public int BestSurvivalScore
    {
        get => bestSurvivalScore;
        // Overwrites without comparing, as the other best values do, so the caller decides what
        // counts as a new best.
        set => Account.SetInt(Key("bestSurvivalScore"), bestSurvivalScore = value);
    }

    public int BestHuntScore
    {
        get => bestHuntScore;
        set => Account.SetInt(Key("bestHuntScore"), bestHuntScore = value);
    }

    public int BestCollectScore
    {
        get => bestCollectScore;
        set => Account.SetInt(Key("bestCollectScore"), bestCollectScore = value);
    }

    /// <summary>Runs played with this character.</summary>
    public int CharacterPlayed
    {
        get => characterPlayed;
        set => Account.SetInt(Key("characterPlayed"), characterPlayed = value);
    }

    /// <summary>Days survived over all runs.</summary>
    public int SurvivalDays
    {
        get => survivalDays;
        set => Account.SetInt(Key("survivalDays"), survivalDays = value);
    }

    /// <summary>Most days survived in one run.</summary>
    public int BestSurvivalDays
    {
        get => bestSurvivalDays;
        set => Account.SetInt(Key("bestSurvivalDays"), bestSurvivalDays = value);
    }

    /// <summary>
    /// Adds three separate bests, which may come from different runs: 300, 50 and 120 give 470 even
    /// if no single run scored that.
    /// </summary>
    public int BestScore => bestSurvivalScore + bestCollectScore + bestHuntScore;

    protected static Preferences Account => Preferences.Current;

    /// <summary>Whether a full save has ever written this unit's record.</summary>
    public static bool IsStored(int _id) => Account.HasKey(Key(_id, "isLimit")) || Account.HasKey(Key(_id, "isLimited"));

    public virtual void Save()
    {
        foreach (var skillID in skillDic.Keys)
        {
            SaveSkill(skillID);
        }

        // Written directly, because the IsLimit setter only changes the field. The assignments
        // below change nothing in memory, but run the setters that store.
        Account.SetBool(Key("isLimit"), isLimit);
        IsLimited = isLimited;
        (BestSurvivalScore, BestHuntScore, BestCollectScore) = (bestSurvivalScore, bestHuntScore, bestCollectScore);
        (CharacterPlayed, SurvivalDays, BestSurvivalDays) = (characterPlayed, survivalDays, bestSurvivalDays);
    }

    public virtual void Load()
    {
        isLimit = Account.GetBool(Key("isLimit"));
        isLimited = Account.GetBool(Key("isLimited"));
        bestSurvivalScore = Account.GetInt(Key("bestSurvivalScore"));
        bestHuntScore = Account.GetInt(Key("bestHuntScore"));
        bestCollectScore = Account.GetInt(Key("bestCollectScore"));
        characterPlayed = Account.GetInt(Key("characterPlayed"));
        survivalDays = Account.GetInt(Key("survivalDays"));
        bestSurvivalDays = Account.GetInt(Key("bestSurvivalDays"));
        // Goes by the unit's skill list, so each listed skill gets an entry even at level 0;
        // IsCheckSkillMaxLevel needs one for a skill that is not shared.
        foreach (var skillID in characterData.UnitSkillList)
        {
            skillDic[skillID] = Account.GetInt(SkillKey(skillID));
        }
    }

    /// <summary>
    /// For unit 7, "isLimit" becomes characterDic[7].isLimit and skill 3 becomes
    /// characterDic[7].skillDic[3]. A changed format would no longer find progress already stored.
    /// </summary>
    private static string Key(int _id, string _name) => $"characterDic[{_id}].{_name}";

    private string Key(string _name) => Key(uniqueID, _name);

    private string SkillKey(int _skillID) => Key($"skillDic[{_skillID}]");

    /// <summary>
    /// The skill must already have an entry in skillDic, or the indexer throws. For a shared skill
    /// this stores the character's own entry, not the account's level.
    /// </summary>
    private void SaveSkill(int _skillID) => Account.SetInt(SkillKey(_skillID), skillDic[_skillID]);
}
