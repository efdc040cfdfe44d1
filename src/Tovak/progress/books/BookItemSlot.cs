namespace Tovak;

/// <summary>One place in a book's list of drops.</summary>
public sealed class BookItemSlot : Component
{
    public required Image iconImage;
    public required Image iconBackImage;
    public required SceneObject emptySlot;

    /// <summary>Fills the places with a drop table's items, each once, and locked until its source has been seen to drop it.</summary>
    public static void ShowDrops(BookItemSlot[] _slots, int _sourceID, DropInfo[] _drops)
    {
        int[] itemIDs = [.. _drops.Select(drop => drop.DropItemID).Distinct()];
        foreach (var (i, slot) in _slots.Index())
        {
            if (i < itemIDs.Length)
            {
                slot.SetIcon(DataTable.Item[itemIDs[i]].ItemSprite);
                slot.SetLock(!UserDataManager.Instance.IsHaveDropItem(_sourceID, itemIDs[i]));
            }
            else
            {
                slot.SetEmpty();
            }
        }
    }

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    public void SetEmpty()
    {
        iconBackImage.Object.SetActive(false);
        emptySlot.SetActive(true);
    }

    public void SetLock(bool _isLocked)
    {
        iconBackImage.Object.SetActive(true);
        emptySlot.SetActive(false);
        iconBackImage.Color = _isLocked ? MyValue.SlotAlphaColor : MyValue.SlotWhiteTextColor;
        iconImage.Color = _isLocked ? MyValue.SlotGrayColor : MyValue.SlotWhiteTextColor;
    }
}
