using static Tovak.UserDataManager;

namespace Tovak;

/// <summary>A window on the inventory, with a tab and a selection for each of its types. The game is paused while it is open.</summary>
public class InventoryUI : PausingUI
{
    private const int NoSelection = -1;

    private static readonly InventoryType[] inventoryTypeArray = Enum.GetValues<InventoryType>();

    public TovakButton? dropButton;
    public required SceneObject[] tabOn;
    public required SceneObject[] tabOff;
    public required ScrollView[] inventoryScroll;

    /// <summary>The slots of each tab, in order.</summary>
    public required List<InventorySlot>[] inventorySlotList;

    /// <summary>Fills a tab's empty slot list, and its grid, when the tab is first wanted. Without it every list is full from the start.</summary>
    public Action<int>? makeTab;

    protected readonly List<PlayerItemData>[] playerItemList = Array.ConvertAll(inventoryTypeArray, _ => new List<PlayerItemData>());
    protected int currentTabIndex;

    /// <summary>The selection of each tab. It keeps its index when the entries move.</summary>
    private readonly int[] currentInventorySlotIndex = Array.ConvertAll(inventoryTypeArray, _ => NoSelection);
    private Action<int>? slotClickEvent;
    private bool isInit;

    /// <summary>The entry under the open tab's cursor, if there is one.</summary>
    protected PlayerItemData? SelectedItem => GetCurrentItem(currentInventorySlotIndex[currentTabIndex]);

    private InventoryType CurrentType => inventoryTypeArray[currentTabIndex];

    public override void Show()
    {
        Array.ForEach(inventoryScroll, scroll => scroll.Enabled = true);
        base.Show();
        Init();
        UpdateUI();
    }

    public override void Hide()
    {
        Array.ForEach(inventoryScroll, scroll => scroll.Enabled = false);
        base.Hide();
    }

    /// <summary>Binds the slots and opens the first tab; false when that has been done before.</summary>
    public virtual bool Init()
    {
        if (isInit)
        {
            return false;
        }

        isInit = true;
        for (var tab = 0; tab < inventorySlotList.Length; tab++)
        {
            Bind(tab);
        }

        OnClickTab(0);
        return true;
    }

    /// <summary>Has a tab's slots made now, if they are still waiting to be; they are bound like the others.</summary>
    public void MakeTab(int _tabIndex)
    {
        if (inventorySlotList[_tabIndex].Count > 0 || makeTab == null)
        {
            return;
        }

        makeTab(_tabIndex);
        if (isInit)
        {
            Bind(_tabIndex);
        }
    }

    public void OnClickTab(int _tabIndex)
    {
        MakeTab(_tabIndex);
        currentTabIndex = _tabIndex;
        TabLooks.Select(_tabIndex, tabOn, tabOff, inventoryScroll);
        Array.ForEach(inventoryScroll, list => list.Progress = 0);
        UpdateUI();
    }

    public void OnSlotClick(int _index)
    {
        currentInventorySlotIndex[currentTabIndex] = _index;
        slotClickEvent?.Invoke(_index);
        CheckCursor();
    }

    public virtual void OnSortButton()
    {
        UserDataManager.Instance.SortInventory(CurrentType);
        UpdateUI();
    }

    /// <summary>Throws the whole entry away. Nothing falls into the world.</summary>
    public virtual void OnDropButton()
    {
        if (SelectedItem is { } item)
        {
            UserDataManager.Instance.DeleteInventory(item.UniqueID, item.Count, item.Guid);
            UpdateUI();
        }
    }

    /// <summary>Reads the open tab's entries from the inventory.</summary>
    public virtual void SetItem()
    {
        Array.ForEach(playerItemList, tab => tab.Clear());
        playerItemList[currentTabIndex].AddRange(UserDataManager.Instance.GetInventoryList(CurrentType));
    }

    public virtual void UpdateUI()
    {
        SetItem();
        var usable = UserDataManager.Instance.GetInventoryMaxCount(CurrentType);
        foreach (var (index, slot) in inventorySlotList[currentTabIndex].Index())
        {
            slot.Clear();
            if (index >= usable)
            {
                slot.SetLock();
            }
            else
            {
                Fill(slot, GetCurrentItem(index));
            }
        }

        CheckCursor();
    }

    /// <summary>Puts the cursor on the selected entry, and offers what can be done with it.</summary>
    public virtual void CheckCursor()
    {
        var selected = SelectedItem;
        foreach (var (index, slot) in inventorySlotList[currentTabIndex].Index())
        {
            slot.SetCursor(selected != null && index == currentInventorySlotIndex[currentTabIndex]);
        }

        dropButton?.interactable = selected != null;
    }

    public virtual void ResetCursor() => currentInventorySlotIndex[currentTabIndex] = NoSelection;

    public void SetClickEvent(Action<int>? _clickEvent) => slotClickEvent = _clickEvent;

    /// <summary>Gives a slot its place in its tab and its click.</summary>
    protected virtual void Bind(InventorySlot _slot, int _index) => _slot.Init(_index, OnSlotClick);

    public int GetItemCount() => GetItemCount(currentTabIndex);

    public int GetItemCount(int _tabIndex) => playerItemList[_tabIndex].Count;

    /// <summary>The entry at that position of the open tab, if there is one.</summary>
    public PlayerItemData? GetCurrentItem(int _index) => playerItemList[currentTabIndex].ElementAtOrDefault(_index);

    public InventorySlot GetSlot(int _index) => inventorySlotList[currentTabIndex][_index];

    private void Bind(int _tabIndex)
    {
        foreach (var (index, slot) in inventorySlotList[_tabIndex].Index())
        {
            Bind(slot, index);
        }
    }

    /// <summary>Shows an entry in a cleared slot, or that it has none.</summary>
    protected static void Fill(InventorySlot _slot, PlayerItemData? _item)
    {
        if (_item == null)
        {
            _slot.SetEmpty();
            return;
        }

        var (row, view) = (DataTable.Item[_item.UniqueID], _slot.GetItemSlot());
        view.Object.SetActive(true);
        view.SetIcon(row.ItemSprite);
        view.SetCount(_item.Count);
        view.SetTypeIcon(row.ItemType);
        if (row is EquipmentData)
        {
            _slot.SetDurability(UserDataManager.Instance.GetDurability(_item.UniqueID, _item.Guid)?.Amount ?? 1);
        }
    }
}
