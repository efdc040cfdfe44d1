namespace Tovak;

/// <summary>A table that turns materials into better ones.</summary>
public sealed class TableObject : WorkbenchObject
{
    /// <summary>What it makes, by tab.</summary>
    public required IReadOnlyList<int[]> MatIDList { get; init; }

    public override void ShowUI()
    {
        GUIManager.Instance.TableUI.SetTable(this);
        GUIManager.Instance.TableUI.Show();
    }

    /// <summary>Materials count for no quest.</summary>
    protected override void ReportProduct(int _itemID) { }
}
