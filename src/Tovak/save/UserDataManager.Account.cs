namespace Tovak;

// What outlives a run. A value that is stored the moment it changes has no field: the account store itself holds it.
public sealed partial class UserDataManager
{
    /// <summary>Stored by the full save.</summary>
    public eLanguageType CurrentLanguage { get; set; } = MyFunction.GetLanguage();

    /// <summary>The tutorial is finished. Stored by the full save.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>The player has been asked for a rating.</summary>
    public bool IsReview
    {
        get => account.GetBool("isReview");
        set => account.SetBool("isReview", value);
    }

    public bool IsUpdateReawrd
    {
        get => account.GetBool("isUpdateReward");
        set => account.SetBool("isUpdateReward", value);
    }

    private void LoadUserData()
    {
        LoadLanguage();
        IsTutorial = account.GetBool("IsTutorial");
        LoadCharacters();
        LoadRecords();
        LoadPetList();
        LoadQuests();
    }

    private void LoadLanguage()
    {
        var name = account.GetString("CurrentLanguage", CurrentLanguage.ToString());
        if (Enum.IsDefined(typeof(eLanguageType), name))
        {
            CurrentLanguage = Enum.Parse<eLanguageType>(name);
        }
        else
        {
            account.ReportDamage("CurrentLanguage");
        }
    }

    private void SaveAccount()
    {
        // Storing these again puts their defaults in the file.
        (UserJewel, UserKey) = (UserJewel, UserKey);
        (RareClothItemCount, RareStoneItemCount, RareWoodItemCount) = (RareClothItemCount, RareStoneItemCount, RareWoodItemCount);
        (IsNoticeQuest, IsNormalNoticeQuest, IsRepeatNoticeQuest) = (IsNoticeQuest, IsNormalNoticeQuest, IsRepeatNoticeQuest);

        account.SetString("CurrentLanguage", CurrentLanguage.ToString());
        account.SetBool("IsTutorial", IsTutorial);
        SaveCharacters();
        SaveRecords();
        SaveQuests();
    }

    private T? ReadAccount<T>(string _key) where T : class => Parse<T>(_key, account.GetString(_key), account.ReportDamage);

    private List<int>? ReadAccountIDs(string _key) => ReadAccount<Serialization<int>>(_key)?.ToList();

    private Dictionary<int, int>? ReadAccountCounts(string _key) => ReadAccount<Serialization<int, int>>(_key)?.ToDictionary();

    private void WriteAccount(string _key, object _record) => account.SetString(_key, Json.Write(_record));

    private void WriteAccountIDs(string _key, IEnumerable<int> _ids) => WriteAccount(_key, new Serialization<int>([.. _ids]));

    private void WriteAccountCounts(string _key, IReadOnlyDictionary<int, int> _counts) =>
        WriteAccount(_key, new Serialization<int, int>(_counts));
}
