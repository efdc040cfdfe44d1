namespace Tovak;

/// <summary>A station's window that lists recipes, shows what the chosen one needs, and starts it. Each tab keeps its own choice.</summary>
public abstract class RecipeUI : StationUI
{
    public required RecipeWidgets widgets;

    private readonly Dictionary<int, int> currentSlotIndex = [];

    /// <summary>The products on offer, by tab.</summary>
    private IReadOnlyList<int[]> uniqueIDList = [];
    private int currentTabIndex;

    /// <summary>The open tab's choice. One that was made at a station with a longer list falls back on the first.</summary>
    private int ChosenIndex => currentSlotIndex.GetValueOrDefault(currentTabIndex) is var index && index < OpenIDs.Length ? index : 0;

    private int[] OpenIDs => uniqueIDList[currentTabIndex];

    private MakingData ChosenRecipe => DataTable.Making[OpenIDs[ChosenIndex]];

    public void OnClickTab(int _tabIndex)
    {
        currentTabIndex = _tabIndex;
        TabLooks.Select(_tabIndex, widgets.tabOnObjectArray, widgets.tabOffObjectArray, widgets.scrollArray);
        UpdateUI();
    }

    public void ClickSlot(int _slotIndex)
    {
        currentSlotIndex[currentTabIndex] = _slotIndex;
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (var (index, id) in OpenIDs.Index())
        {
            var slot = widgets.slotList[currentTabIndex][index];
            slot.SetCursor(index == ChosenIndex);
            slot.SetVaild(User.IsCheckMat(DataTable.Making[id].MatInfo));
        }

        ShowRecipe(ChosenRecipe);
    }

    public void OnClickCreate()
    {
        var recipe = ChosenRecipe;
        if (IsFree && User.IsCheckMat(recipe.MatInfo))
        {
            User.PayMat(recipe.MatInfo);
            station.Making(recipe.UniqueID);
            ReportStart(recipe.UniqueID);
            UpdateUI();
            Hide();
        }
    }

    /// <summary>Fills the lists, and turns to the first recipe of the first.</summary>
    protected void Offer(params IReadOnlyList<int[]> _uniqueIDList)
    {
        uniqueIDList = _uniqueIDList;
        foreach (var (tab, ids) in _uniqueIDList.Index())
        {
            widgets.scrollArray[tab].Progress = 0;
            foreach (var (index, slot) in widgets.slotList[tab].Index())
            {
                slot.Object.SetActive(index < ids.Length);
                if (index < ids.Length)
                {
                    slot.Clear();
                    slot.Init(index, ClickSlot);
                    slot.SetItem(DataTable.Item[ids[index]]);
                }
            }
        }

        currentSlotIndex[0] = 0;
        OnClickTab(0);
    }

    /// <summary>A job has begun: its sound, and what it counts for.</summary>
    protected virtual void ReportStart(int _itemID) { }

    private void ShowRecipe(MakingData _recipe)
    {
        var product = DataTable.Item[_recipe.UniqueID];
        widgets.productSlot.SetIcon(product.ItemSprite);
        widgets.productSlot.SetCount(_recipe.MakeCount);
        widgets.productNameText.Text = product.ItemName;
        widgets.timeText.Text = TimeText(_recipe.MakingTime);
        widgets.createButton.interactable = User.IsCheckMat(_recipe.MatInfo);
        widgets.itemSlotArray.ShowCost(_recipe.MatInfo);
    }
}
