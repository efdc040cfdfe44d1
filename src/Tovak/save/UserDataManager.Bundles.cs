/*
 * Each flag reads and writes the account store directly under its own key. No field holds a copy,
 * so LoadUserData and SaveAccount need no line for it.
 */
namespace Tovak;

// Which of the shop's bundles the player has been granted.
public sealed partial class UserDataManager
{
    /// <summary>
    /// TutorialManager.RestoreBundleGems reads this when the tutorial finishes, to give the
    /// package's gems again.
    /// </summary>
    public bool IsBuyStarterPackage
    {
        // The key is what finds a stored grant: spelled differently here or in the setter, it
        // would miss those already saved.
        get => account.GetBool("isBuyStarterPackage");
        set => account.SetBool("isBuyStarterPackage", value);
    }

    public bool IsBuySurvivalKit1
    {
        get => account.GetBool("isBuySurvivalKit1");
        set => account.SetBool("isBuySurvivalKit1", value);
    }

    public bool IsBuySurvivalKit2
    {
        get => account.GetBool("isBuySurvivalKit2");
        set => account.SetBool("isBuySurvivalKit2", value);
    }

    public bool IsBuySurvivalKit3
    {
        get => account.GetBool("isBuySurvivalKit3");
        set => account.SetBool("isBuySurvivalKit3", value);
    }

    public bool IsBuyAllCharacter
    {
        get => account.GetBool("isBuyAllCharacter");
        set => account.SetBool("isBuyAllCharacter", value);
    }

    public bool IsBuyAllDrone
    {
        get => account.GetBool("isBuyAllDrone");
        set => account.SetBool("isBuyAllDrone", value);
    }

    /// <summary>
    /// Counts in RestoreBundleGems too: with the starter package also granted, both gem amounts go
    /// into one AddJewel call.
    /// </summary>
    public bool IsBuyNoAds
    {
        get => account.GetBool("isBuyNoAds");
        set => account.SetBool("isBuyNoAds", value);
    }

    public bool IsBuyTotemDragon
    {
        get => account.GetBool("isBuyTotemDragon");
        set => account.SetBool("isBuyTotemDragon", value);
    }
}
