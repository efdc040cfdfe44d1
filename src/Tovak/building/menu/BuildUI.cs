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

    /// <summary>Fills a tab's empty grid with its slots; a tab's slots are made when it is first asked for.</summary>
    public required Action<int> makeTab;
    public required SceneObject repairAllPanel;
    public required ItemSlot[] repairAllSlotArray;

    /// <summary>The slots of each tab, in the order of <see cref="TabCraftIDs"/>; none until the tab is made.</summary>
    private readonly BuildSlot[]?[] slotList = new BuildSlot[TabCraftIDs.Count][];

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

    /// <summary>The slot that offers a structure, made with its tab if need be; none if no tab offers it.</summary>
    public BuildSlot? GetSlot(int _craftID)
    {
        foreach (var (tab, craftIDs) in TabCraftIDs.Index())
        {
            foreach (var (i, craftID) in craftIDs.Index())
            {
                if (craftID == _craftID)
                {
                    return MakeTab(tab)[i];
                }
            }
        }

        return null;
    }

    /// <summary>A tab's slots, made and bound now if they are still waiting to be.</summary>
    public BuildSlot[] MakeTab(int _tabIndex)
    {
        if (slotList[_tabIndex] is { } made)
        {
            return made;
        }

        if (contentObjectArray[_tabIndex].Children.Count == 0)
        {
            makeTab(_tabIndex);
        }

        BuildSlot[] slots = [.. contentObjectArray[_tabIndex].GetAll<BuildSlot>()];
        foreach (var (i, slot) in slots.Index())
        {
            slot.Init(i, OnClickSlot);
        }

        return slotList[_tabIndex] = slots;
    }

    public void OnClickTab(int _tabIndex)
    {
        if (_tabIndex == CurrentTabIndex)
        {
            return;
        }

        MakeTab(_tabIndex);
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

        foreach (var (slot, craftID) in MakeTab(CurrentTabIndex).Zip(TabCraftIDs[CurrentTabIndex]))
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

    /// <summary>Turns to the first tab, when the menu first opens.</summary>
    private void Init()
    {
        if (CurrentTabIndex < 0)
        {
            OnClickTab(0);
        }
    }
}
