namespace Tovak;

/// <summary>The build menu: four tabs of structures and the repair-all strip. Time stands still while it is open.</summary>
public sealed partial class BuildUI : UIBase
{
    /// <summary>What each tab offers, in order: turrets, fences, buildings, decorations.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> TabCraftIDs =
    [
        [20001, 20002, 20102, 20003, 20103, 20006, 20106, 20008, 20108],
        [10001, 10003, 10103, 10004, 10104, 10005, 10105, 10006, 10106],
        [100002, 100003, 100018, 100017, 100019, 100007, 100009, 100006, 100020, 100004, 100008, 100010, 100013, 100011, 100012],
        [50001, 50002, 50003, 50004, 50005, 50007, 50008, CraftIds.Dummy],
    ];

    public required SceneObject[] tabOnObjectArray;
    public required SceneObject[] tabOffObjectArray;
    public required ScrollView[] scrollArray;

    /// <summary>For each tab, the parent of its slots: one for each structure that the tab offers.</summary>
    public required SceneObject[] contentObjectArray;
    public required SceneObject repairAllPanel;
    public required ItemSlot[] repairAllSlotArray;

    /// <summary>The slots of each tab, in the order of <see cref="TabCraftIDs"/>.</summary>
    private readonly List<BuildSlot[]> slotList = [];

    public int CurrentTabIndex { get; private set; } = -1;

    /// <summary>The kind that is being placed; 0 and below mean none.</summary>
    public int CurrentCraftID { get; set; } = -1;

    private static CraftManager Camp => CraftManager.Instance;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Whether the bag holds what the structure costs. Something without a price cannot be built.</summary>
    public static bool IsCheckMat(int _craftID) => DataTable.Mat.GetData(_craftID) is { } row && User.IsCheckItem(row.CraftInfo);

    public static void PayMat(int _craftID) => User.PayMat(DataTable.Mat[_craftID].CraftInfo);

    public override void Show()
    {
        base.Show();
        Init();
        UpdateUI();
        GamePause.Hold(this);
    }

    public override void Hide()
    {
        Camp.EndCraft();
        CurrentCraftID = -1;
        base.Hide();
        GamePause.Release(this);
    }

    /// <summary>The slot that offers a structure, once the menu has been opened.</summary>
    public BuildSlot? GetSlot(int _craftID) =>
        slotList.SelectMany(slots => slots).Zip(TabCraftIDs.SelectMany(ids => ids)).FirstOrDefault(offer => offer.Second == _craftID).First;

    public void OnClickTab(int _tabIndex)
    {
        if (_tabIndex == CurrentTabIndex)
        {
            return;
        }

        CurrentTabIndex = _tabIndex;
        TabLooks.Select(_tabIndex, tabOnObjectArray, tabOffObjectArray, scrollArray);
        Camp.CancelBuildMode();
    }

    public void OnClickSlot(int _index)
    {
        var craftID = TabCraftIDs[CurrentTabIndex][_index];
        if (!IsCheckMat(craftID))
        {
            Log.Info("재료가 부족합니다."); // untranslated
            return;
        }

        Camp.StartBuildMode(craftID);
        UpdateUI();
    }

    public void ClearCursor()
    {
        CurrentCraftID = -1;
        UpdateUI();
    }

    /// <summary>Redraws the slots of the shown tab and the HUD's counter.</summary>
    public void UpdateUI()
    {
        if (!Object.IsActive)
        {
            return;
        }

        foreach (var (slot, craftID) in slotList[CurrentTabIndex].Zip(TabCraftIDs[CurrentTabIndex]))
        {
            Fill(slot, DataTable.Craft[craftID], DataTable.Mat[craftID]);
            slot.SetCursor(craftID == CurrentCraftID);
        }

        PlayerGUIManager.Instance.SetCraftEnergy(Camp.playerObject.CraftEnergy, Camp.playerObject.MaxCraftEnergy);
    }

    public void UpdateRepairAll()
    {
        var costs = Camp.GetAllRepairMat();
        repairAllPanel.SetActive(costs.Length > 0);
        foreach (var (i, slot) in repairAllSlotArray.Index())
        {
            slot.Object.SetActive(i < costs.Length);
            if (i < costs.Length)
            {
                slot.SetIcon(DataTable.Item[costs[i].MatID].ItemSprite);
                slot.SetCount($"X {costs[i].Count}");
                slot.SetColor(User.IsCheckItem(costs[i]) ? MyValue.ColorBlack : MyValue.ColorRed);
            }
        }
    }

    public void OnClickRepairAll()
    {
        var costs = Camp.GetAllRepairMat();
        if (User.IsCheckMat(costs))
        {
            User.PayMat(costs);
            Camp.RepairAll();
            repairAllPanel.SetActive(false);
            UpdateUI();
        }
    }

    private static void Fill(BuildSlot _slot, CraftData _row, MatData _cost)
    {
        var id = _row.UniqueID;
        var (isFence, isTurret) = (CraftIds.IsFence(id), CraftIds.IsTurret(id));
        _slot.SetIcon(_row.UnitSprite);
        _slot.SetName(_row.UnitName);
        _slot.SetDsc(_row.UnitDescription);
        _slot.SetActiveDsc(!isFence && !isTurret);
        _slot.SetAttack(isTurret ? User.GetTurrectATK(id) : 0);
        _slot.SetHP(isTurret ? User.GetTurrectHP(id) : isFence ? CraftObject.GetCraftMaxHP(id, -1) : 0);
        if (isFence)
        {
            _slot.SetAttack("--");
        }

        _slot.SetCraftEnergy(_cost.CraftEnergy);
        _slot.SetMat(_cost.CraftInfo);
        _slot.SetDisable(!IsCheckMat(id));
    }

    /// <summary>Binds the slots and turns to the first tab, when the menu first opens.</summary>
    private void Init()
    {
        if (slotList.Count > 0)
        {
            return;
        }

        foreach (var content in contentObjectArray)
        {
            BuildSlot[] slots = [.. content.GetAll<BuildSlot>()];
            foreach (var (i, slot) in slots.Index())
            {
                slot.Init(i, OnClickSlot);
            }

            slotList.Add(slots);
        }

        OnClickTab(0);
    }
}
