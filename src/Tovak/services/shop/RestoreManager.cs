namespace Tovak;

/// <summary>
/// Grants the shop's bundles; all but the gem packs only once. Everything goes to the account and nothing into the bag, which ends with
/// the run: a survival kit is a flag, and each new run hands out its goods. A handler that is given false does nothing.
/// </summary>
public sealed class RestoreManager : Component
{
    public const int StarterPackageGems = 1000;
    public const int NoAdsGems = 100;

    public static RestoreManager Instance => Shared<RestoreManager>.Required;

    /// <summary>What the five gem packs hold.</summary>
    public static IReadOnlyList<int> GemPacks { get; } = [200, 550, 1100, 2300, 6000];

    private static UserDataManager User => UserDataManager.Instance;

    public void OnBuyStarterPackage(bool _result)
    {
        if (_result && !User.IsBuyStarterPackage)
        {
            User.IsBuyStarterPackage = true;
            OnBuySurvivalKit1(true);
            User.AddJewel(StarterPackageGems);
        }
    }

    public void OnBuySurvivalKit1(bool _result) => User.IsBuySurvivalKit1 |= _result;

    public void OnBuySurvivalKit2(bool _result) => User.IsBuySurvivalKit2 |= _result;

    public void OnBuySurvivalKit3(bool _result) => User.IsBuySurvivalKit3 |= _result;

    public void OnBuyAllCharacter(bool _result)
    {
        if (_result && !User.IsBuyAllCharacter)
        {
            User.IsBuyAllCharacter = true;
            for (var id = UnitIds.Tovak; id <= UnitIds.Architect; id++)
            {
                User.AddCharacter(id);
                User.GetCharacter(id)!.IsLimited = true;
            }

            User.SaveData();
        }
    }

    public void OnBuyAllDrone(bool _result)
    {
        if (_result && !User.IsBuyAllDrone)
        {
            User.IsBuyAllDrone = true;
            for (var id = UnitIds.PowerDrone; id <= UnitIds.GatheringDrone; id++)
            {
                User.AddDrone(id);
            }
        }
    }

    public void OnBuyGem1(bool _result) => GrantGemPack(_result, 0);

    public void OnBuyGem2(bool _result) => GrantGemPack(_result, 1);

    public void OnBuyGem3(bool _result) => GrantGemPack(_result, 2);

    public void OnBuyGem4(bool _result) => GrantGemPack(_result, 3);

    public void OnBuyGem5(bool _result) => GrantGemPack(_result, 4);

    public void OnBuyNoAds(bool _result)
    {
        if (_result && !User.IsBuyNoAds)
        {
            User.IsBuyNoAds = true;
            User.AddJewel(NoAdsGems);
        }
    }

    public void OnBuyTotemDragon(bool _result)
    {
        if (_result && !User.IsBuyTotemDragon)
        {
            User.IsBuyTotemDragon = true;
            User.AddPet(UnitIds.TotemDragon);
            User.AddPetHatch(UnitIds.TotemDragon);
            User.SaveData();
        }
    }

    protected override void OnCreate()
    {
        Shared<RestoreManager>.Value = this;
        Object.KeepAcrossScenes();
    }

    private static void GrantGemPack(bool _result, int _pack)
    {
        if (_result)
        {
            User.AddJewel(GemPacks[_pack]);
        }
    }
}
