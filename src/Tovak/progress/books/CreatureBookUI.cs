namespace Tovak;

/// <summary>A book that lists creatures under a page about the chosen one.</summary>
public abstract class CreatureBookUI : UIBase
{
    public required Template slotTemplate;
    public required ScrollView bookScroll;
    public required BookPage page;

    protected int currentSlotIndex;
    private readonly List<BookSlot> bookSlotList = [];

    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>The creatures, in the book's order.</summary>
    protected abstract int[] UniqueIDs { get; }

    public override void Show()
    {
        base.Show();
        foreach (var (i, id) in UniqueIDs.Index())
        {
            if (i == bookSlotList.Count)
            {
                bookSlotList.Add(slotTemplate.Spawn(bookScroll.Content.Object).Require<BookSlot>());
            }

            bookSlotList[i].Init(i, ClickSlot);
            bookSlotList[i].SetName(DataTable.Unit[id].UnitName);
            DrawEntry(bookSlotList[i], id);
        }

        ClickSlot(currentSlotIndex);
    }

    public void ClickSlot(int _index)
    {
        currentSlotIndex = _index;
        bookSlotList.ForEach(slot => slot.SetCursor(slot.SlotIndex == _index));
        DrawPage(UniqueIDs[_index]);
    }

    /// <summary>Short, middle or long range, by the farthest that the first two reach.</summary>
    protected static string GetRangeText(float _range, float _short, float _middle) =>
        LocalizingDataManager.GetText(_range <= _short ? "근거리" : _range <= _middle ? "중거리" : "원거리");

    protected abstract void DrawEntry(BookSlot _slot, int _uniqueID);

    protected abstract void DrawPage(int _uniqueID);
}
