/*
 * Sells the merchant's drawn offers for gems, rare materials or a watched video, and stores them
 * through UserDataManager. The first Show loads the stored table, and an empty table is filled by
 * SetTable. A click must pass IsOnOffer and, for a price, IsCheckPay; Buy then checks the room,
 * settles the trade, marks the slot and saves. The arrays productTable and isBuyComplete share
 * their index with slots, so the three must keep the same length.
 */
namespace Tovak;

/// <summary>The merchant's window: a few offers, each good for one purchase, and one redraw a visit.</summary>
public sealed partial class BlackMarketUI : PausingUI, ISaveObject
{
    public required BlackMarketSlot[] slots;
    public required TovakButton refreshButton;

    private BlackMarketProductInfo[] productTable = [];
    private bool[] isBuyComplete = [];
    private bool isRefresh;
    private bool isLoaded;

    /// <summary>The slot that a video pays for. It is not stored.</summary>
    private int currentAdsIndex;

    /// <summary>
    /// The setter discards its value, so the state stays under one key.
    /// </summary>
    public string SaveID
    {
        get => nameof(BlackMarketUI);
        set { }
    }

    public IReadOnlyList<BlackMarketProductInfo> Offers => productTable;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>How much the player has of a currency.</summary>
    public static int GetFunds(int _matID) => _matID == ItemIds.Gem ? User.UserJewel : User.GetItem(_matID);

    /// <summary>
    /// The pattern binds tighter than &amp;&amp;, so the currency must be one of these four and the
    /// funds must also cover the price: 3 gems pay a price of 3, but not of 4.
    /// </summary>
    public static bool IsCheckPay(BlackMarketProductInfo _info) =>
        _info.MatID is ItemIds.Gem or ItemIds.RareCloth or ItemIds.RareStone or ItemIds.RareWood && GetFunds(_info.MatID) >= _info.MatCount;

    /// <summary>
    /// Charges and delivers without checking funds or room, so the caller must have done that.
    /// </summary>
    public static void BuyProduct(BlackMarketProductInfo _info, bool _isAds)
    {
        if (!_isAds && _info.MatID == ItemIds.Gem)
        {
            User.PayJewel(_info.MatCount);
        }
        else if (!_isAds)
        {
            User.PayRare(_info.MatID, _info.MatCount);
        }

        User.AddInventory(_info.ProductID, _info.ProductCount);
        TovakHelper.DropItem(_info.ProductID, PlayerObject.Current.Position, true, _info.ProductCount, true, true);
        User.SetPlayerQuestValue(QuestType.Trade_with_vendor, 1);
    }

    public override void Show()
    {
        if (!isLoaded)
        {
            isLoaded = true;
            Load();
        }

        if (productTable.Length == 0)
        {
            SetTable();
        }

        UpdateUI();
        base.Show();
    }

    public override void Hide()
    {
        Save();
        base.Hide();
    }

    /// <summary>A new visit.</summary>
    public void ResetTable()
    {
        isRefresh = false;
        SetTable();
        // Stored at once, because a window that has not been shown yet loads from the store on its
        // first Show and would otherwise bring the old table back.
        Save();
    }

    public void UpdateUI()
    {
        foreach (var (i, slot) in slots.Index())
        {
            slot.Show(productTable[i], isBuyComplete[i], i == currentAdsIndex);
        }

        refreshButton.interactable = !isRefresh;
    }

    public void OnClickTradeButton(int _index)
    {
        if (IsOnOffer(_index) && IsCheckPay(productTable[_index]))
        {
            Buy(_index, false);
        }
    }

    public void OnClickAdsButton(int _index)
    {
        if (IsOnOffer(_index))
        {
            MyHelper.ShowRewardAds(() => Buy(_index, true));
        }
    }

    public void OnRefreashButton() => MyHelper.ShowRewardAds(() =>
    {
        // ResetTable clears isRefresh, so the flag is set after it; in the other order UpdateUI
        // would leave the button usable for another redraw.
        ResetTable();
        isRefresh = true;
        UpdateUI();
    });

    public string Save()
    {
        Save("isBuyComplete", Json.Write(new SerializationArray<bool>(isBuyComplete)));
        Save("productTable", Json.Write(new SerializationArray<BlackMarketProductInfo>(productTable)));
        User.SetSaveObject(SaveID, "isRefresh", isRefresh);
        return "";
    }

    public void Save(string _saveKey, string _data) => User.SetSaveObject(SaveID, _saveKey, _data);

    /// <summary>Offers that are damaged are dropped, and the next showing draws new ones.</summary>
    public bool Load()
    {
        if (!User.IsSaveObject(SaveID))
        {
            return false;
        }

        isRefresh = User.GetSaveBool(SaveID, "isRefresh");
        isBuyComplete = User.GetSaveRecord<SerializationArray<bool>>(SaveID, "isBuyComplete")?.ToArray() ?? [];
        var stored = User.GetSaveRecord<SerializationArray<BlackMarketProductInfo>>(SaveID, "productTable")?.ToArray() ?? [];
        // It is all or nothing: with 4 slots, a stored table of 3 offers, or one with a single
        // unknown item, is emptied as a whole.
        productTable = stored.Length == slots.Length && isBuyComplete.Length == slots.Length && stored.All(IsKnown) ? stored : [];
        return true;
    }

    public string Load(string _saveKey) => User.GetSaveObject(SaveID, _saveKey);

    public void DataClear() => User.Clear(SaveID);

    private static bool IsKnown(BlackMarketProductInfo? _offer) =>
        _offer != null && DataTable.Item.GetData(_offer.ProductID) != null && DataTable.Item.GetData(_offer.MatID) != null;

    private bool IsOnOffer(int _index) => _index < productTable.Length && !isBuyComplete[_index];

    private void Buy(int _index, bool _isAds)
    {
        var offer = productTable[_index];
        // Room is checked before BuyProduct, so a full inventory costs nothing and the offer stays
        // open.
        if (!User.IsAddInventory(offer.ProductID, offer.ProductCount))
        {
            MessageBoxManager.Instance.Show("인벤토리가 부족합니다.");
            return;
        }

        BuyProduct(offer, _isAds);
        isBuyComplete[_index] = true;
        Save();
        UpdateUI();
    }
}
