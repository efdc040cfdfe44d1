/*
 * Turns a chosen product index into a grant, and shows what the account owns. OnBuyProduct picks a
 * handler, and each handler hands Complete its grant from RestoreManager, its product code and,
 * for characters and drones, an extra refresh. Complete runs these in a fixed order and redraws
 * the shop through UpdateUI. That calls UpdateBundles, which works out slots and marks from the
 * account's flags alone, so no purchase is remembered here.
 */
using Vostrel.Event;

namespace Tovak;

// The bundles. Nothing is charged: choosing one grants and reports it.
public sealed partial class InAppShopUI
{
    public required SceneObject survivalKit1Slot;
    public required SceneObject survivalKit2Slot;
    public required SceneObject survivalKit3Slot;

    /// <summary>The marks that cover the buttons of owned bundles.</summary>
    public required Dictionary<Bundle, SceneObject> buyCompleteDic;

    // Only the select scene has these.
    public SelectSceneManager? selectUI;
    public DroneSelectUI? droneSelectUI;

    private VostrelTracker tracker = null!;

    private static RestoreManager Grants => RestoreManager.Instance;

    /// <summary>The index is a <see cref="Bundle"/>; any other does nothing.</summary>
    public void OnBuyProduct(int _productIndex)
    {
        // The order must follow Bundle, since the index picks by position: 4 is AllCharacter and
        // runs OnBuyAllCharacter. Below 0 or above 12, ElementAtOrDefault gives null and nothing
        // runs.
        Action<bool>[] handlers =
        [
            OnBuyStarterPackage, OnBuySurvivalKit1, OnBuySurvivalKit2, OnBuySurvivalKit3, OnBuyAllCharacter, OnBuyAllDrone,
            OnBuyGem1, OnBuyGem2, OnBuyGem3, OnBuyGem4, OnBuyGem5, OnBuyNoAds, OnBuyTotemDragon,
        ];
        handlers.ElementAtOrDefault(_productIndex)?.Invoke(true);
    }

    /// <summary>
    /// This grant also sets the flag of survival kit 1, so the redraw that follows moves the kits'
    /// place on from kit 1.
    /// </summary>
    public void OnBuyStarterPackage(bool _result) => Complete(_result, Grants.OnBuyStarterPackage, "tovak_product_starterpackage");

    public void OnBuySurvivalKit1(bool _result) => Complete(_result, Grants.OnBuySurvivalKit1, "tovak_product_survivalkit1");

    public void OnBuySurvivalKit2(bool _result) => Complete(_result, Grants.OnBuySurvivalKit2, "tovak_product_survivalkit2");

    public void OnBuySurvivalKit3(bool _result) => Complete(_result, Grants.OnBuySurvivalKit3, "tovak_product_survivalkit3");

    public void OnBuyAllCharacter(bool _result) =>
        Complete(_result, Grants.OnBuyAllCharacter, "tovak_product_allcharacter", () => selectUI?.RefreshUI());

    public void OnBuyAllDrone(bool _result) => Complete(_result, Grants.OnBuyAllDrone, "tovak_product_alldrone", ShowNewDrones);

    /// <summary>
    /// Gem packs have no owned flag: each call adds its gems again, 200 for this one.
    /// </summary>
    public void OnBuyGem1(bool _result) => Complete(_result, Grants.OnBuyGem1, "tovak_product_gem1");

    public void OnBuyGem2(bool _result) => Complete(_result, Grants.OnBuyGem2, "tovak_product_gem2");

    public void OnBuyGem3(bool _result) => Complete(_result, Grants.OnBuyGem3, "tovak_product_gem3");

    public void OnBuyGem4(bool _result) => Complete(_result, Grants.OnBuyGem4, "tovak_product_gem4");

    public void OnBuyGem5(bool _result) => Complete(_result, Grants.OnBuyGem5, "tovak_product_gem5");

    public void OnBuyNoAds(bool _result) => Complete(_result, Grants.OnBuyNoAds, "tovak_product_noads");

    public void OnBuyTotemDragon(bool _result) => Complete(_result, Grants.OnBuyTotemDragon, "tovak_product_totem_dragon");

    private void Complete(bool _result, Action<bool> _grant, string _code, Action? _refresh = null)
    {
        if (!_result)
        {
            return;
        }

        // The grant comes first, because the refresh and UpdateUI read the flags it sets and
        // SaveData has to store them; the gem grants, for one, do not save by themselves.
        _grant(true);
        tracker.triggerInAppPurchase(_code);
        _refresh?.Invoke();
        UpdateUI();
        User.SaveData();
        Platform.Attribution.TrackPurchase(_code);
    }

    /// <summary>In a run they join the player at once, like those bought at the antenna.</summary>
    private void ShowNewDrones()
    {
        droneSelectUI?.RefreshUI();
        PlayerObject.Instance?.UpdateStatus();
    }

    private void UpdateBundles()
    {
        // The kits share one place, in which each makes way for the next.
        survivalKit1Slot.SetActive(!User.IsBuySurvivalKit1 && !User.IsBuySurvivalKit2);
        // Exactly one slot is on in every case: no kit gives 1, kit 1 alone gives 2, and kit 2
        // gives 3, with or without kit 1.
        survivalKit2Slot.SetActive(User.IsBuySurvivalKit1 && !User.IsBuySurvivalKit2);
        survivalKit3Slot.SetActive(User.IsBuySurvivalKit2);

        // Kit 1 is part of the starter package, so owning that kit alone covers this button too.
        // Each key read here must be in the dictionary, or the indexer throws.
        buyCompleteDic[Bundle.StarterPackage].SetActive(User.IsBuyStarterPackage || User.IsBuySurvivalKit1);
        buyCompleteDic[Bundle.SurvivalKit3].SetActive(User.IsBuySurvivalKit3);
        buyCompleteDic[Bundle.AllCharacter].SetActive(User.IsBuyAllCharacter);
        buyCompleteDic[Bundle.AllDrone].SetActive(User.IsBuyAllDrone);
        buyCompleteDic[Bundle.NoAds].SetActive(User.IsBuyNoAds);
        buyCompleteDic[Bundle.TotemDragon].SetActive(User.IsBuyTotemDragon);
    }
}
