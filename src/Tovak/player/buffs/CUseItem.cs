namespace Tovak;

/// <summary>The use action of an item row.</summary>
public abstract class CUseItem
{
    protected UseItemData useItemData = null!;

    /// <summary>Binds the action to the row that it acts for.</summary>
    public void Init(UseItemData _itemData) => useItemData = _itemData;

    public bool IsInit() => useItemData != null;

    /// <summary>Applies the item's effect. Taking the item from the bag is up to the caller.</summary>
    public virtual void Use(UnitBase _unit) { }
}
