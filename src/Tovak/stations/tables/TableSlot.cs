namespace Tovak;

/// <summary>A square with a material or a crop, and how many of it the player holds.</summary>
public sealed class TableSlot : RecipeSlot
{
    public required ItemSlot itemSlot;
    public required Image lockImage;

    protected override float DimAlpha => 0.7f;

    public override void SetItem(ItemData _item)
    {
        SetLock(false);
        itemSlot.SetIcon(_item.ItemSprite);
        itemSlot.SetCount(UserDataManager.Instance.GetItem(_item.UniqueID));
    }

    public override void Clear()
    {
        base.Clear();
        itemSlot.Object.SetActive(false);
    }

    public void SetLock(bool _isLock)
    {
        lockImage.Enabled = _isLock;
        itemSlot.Object.SetActive(!_isLock);
    }
}
