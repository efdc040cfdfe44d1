namespace Tovak;

/// <summary>The resource book: a list of resource nodes, one of which unfolds to show what it drops.</summary>
public sealed class PickingBookUI : UIBase
{
    private const float FoldSeconds = 0.2f;
    private const float ScrollSeconds = 0.5f;
    private const float OtherEntryAlpha = 0.4f;

    /// <summary>Not 0, which to a layout means "as high as it likes".</summary>
    private const float FoldedHeight = 1;

    public required ScrollView pickingScroll;

    /// <summary>Stands among the entries, under the open one.</summary>
    public required UiRect dropItemPanel;
    public required BookItemSlot[] pickingBookSlotList;

    /// <summary>The entries, by node id.</summary>
    public required Dictionary<int, UiGroup> pickingSlotDic;

    /// <summary>By node id, how far the list scrolls to bring the entry to its top.</summary>
    public required Dictionary<int, float> pickingScrollValueDic;

    /// <summary>The open entry's node; 0 for none.</summary>
    private int currentUniqueID;
    private float openHeight;

    private bool IsPlay => dropItemPanel.Object.IsTweening;

    public override void Show()
    {
        base.Show();
        if (currentUniqueID != 0)
        {
            ShowDrops();
        }
    }

    public void OnClickSlot(int _uniqueID)
    {
        if (IsPlay)
        {
            return;
        }

        currentUniqueID = _uniqueID == currentUniqueID ? 0 : _uniqueID;
        foreach (var (id, entry) in pickingSlotDic)
        {
            entry.Alpha = currentUniqueID == 0 || id == currentUniqueID ? 1 : OtherEntryAlpha;
        }

        if (currentUniqueID == 0)
        {
            Fold(openHeight, FoldedHeight).Then(() => dropItemPanel.Object.SetActive(false));
        }
        else
        {
            Open();
        }
    }

    protected override void OnCreate() => openHeight = dropItemPanel.Wanted.Y;

    private void Open()
    {
        var (panel, place) = (dropItemPanel.Object, pickingSlotDic[currentUniqueID].Object.SiblingIndex);
        panel.SiblingIndex = place < panel.SiblingIndex ? place + 1 : place;
        panel.SetActive(true);
        ShowDrops();
        Fold(FoldedHeight, openHeight);

        var goal = pickingScrollValueDic[currentUniqueID];
        pickingScroll.Object.KillTweens();
        Tween.Of(pickingScroll.Object, () => pickingScroll.Distance, to => pickingScroll.Distance = to, goal, ScrollSeconds).RealTime();
    }

    private void ShowDrops() => BookItemSlot.ShowDrops(pickingBookSlotList, currentUniqueID, DataTable.Picking[currentUniqueID].DropInfo);

    private Tween Fold(float _from, float _to)
    {
        SetHeight(_from);
        return Tween.Of(dropItemPanel.Object, () => dropItemPanel.Wanted.Y, SetHeight, _to, FoldSeconds).RealTime();

        void SetHeight(float _height) => dropItemPanel.Wanted = dropItemPanel.Wanted with { Y = _height };
    }
}
