namespace Tovak;

/// <summary>The window of the material tables.</summary>
public sealed class TableUI : RecipeUI
{
    /// <summary>A table unlocks this many recipes in each tab, and one more for each of its levels.</summary>
    private const int FreeRecipes = 99;

    public void SetTable(TableObject _tableObj) => SetStation(_tableObj);

    public override void Show()
    {
        Init();
        base.Show();
    }

    private void Init()
    {
        if (station is not TableObject { IsLife: true } table)
        {
            return;
        }

        Offer(table.MatIDList);
        var tableLevel = table.Level + FreeRecipes;
        foreach (var (index, slot) in widgets.slotList.SelectMany(tab => tab.Cast<TableSlot>().Index()))
        {
            slot.SetLock(index >= tableLevel);
        }
    }
}
