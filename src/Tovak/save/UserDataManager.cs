namespace Tovak;

/// <summary>The one owner of the player's saved data.</summary>
public sealed partial class UserDataManager
{
    public static UserDataManager Instance => Shared<UserDataManager>.Value ??= new UserDataManager();

    /// <summary>The run's current day; the first is 1.</summary>
    public int Days { get; set; } = 1;

    public eLanguageType CurrentLanguage { get; set; } = LocalizingDataManager.GetLanguage();
}
