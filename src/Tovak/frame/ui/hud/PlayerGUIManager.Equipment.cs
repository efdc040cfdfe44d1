/*
 * Shows the equipped weapon, hat and toolkit through two shared helpers. SetWeapon, SetHat and
 * SetToolkit have ShowPiece swap the filled and empty panels and set the icon, then refresh the
 * wear. The durability methods run ShowWear alone, which is enough when only the wear has changed.
 * A null item means that nothing is equipped.
 */
namespace Tovak;

// What is equipped and how worn it is. Each array has two entries that show the same: one on the HUD and one in the bag.
public sealed partial class PlayerGUIManager
{
    public required SceneObject[] weaponPanel, hatPanel, toolkitPanel;
    public required SceneObject[] weaponEmpty, hatEmpty, toolkitEmpty;
    public required ItemSlot[] weaponSlot, hatSlot, toolkitSlot;
    public required Image[] weaponDurabilityImage, hatDurabilityImage, toolkitDurabilityImage;

    public void SetWeapon(PlayerItemData? _playerItemData)
    {
        ShowPiece(_playerItemData, weaponPanel, weaponEmpty, weaponSlot);
        SetWeaponDurability(_playerItemData);
    }

    public void SetHat(PlayerItemData? _playerItemData)
    {
        ShowPiece(_playerItemData, hatPanel, hatEmpty, hatSlot);
        SetHatDurability(_playerItemData);
    }

    public void SetToolkit(PlayerItemData? _playerItemData)
    {
        ShowPiece(_playerItemData, toolkitPanel, toolkitEmpty, toolkitSlot);
        SetToolkitDurability(_playerItemData);
    }

    public void SetWeaponDurability(PlayerItemData? _playerItemData) => ShowWear(_playerItemData, weaponSlot, weaponDurabilityImage);

    public void SetHatDurability(PlayerItemData? _playerItemData) => ShowWear(_playerItemData, hatSlot, hatDurabilityImage);

    public void SetToolkitDurability(PlayerItemData? _playerItemData) => ShowWear(_playerItemData, toolkitSlot, toolkitDurabilityImage);

    /// <summary>
    /// The slot array sets the number of passes, so the panel and empty arrays must be at least as
    /// long and in the same order.
    /// </summary>
    private static void ShowPiece(PlayerItemData? _item, SceneObject[] _panels, SceneObject[] _empties, ItemSlot[] _slots)
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            _empties[i].SetActive(_item == null);
            _panels[i].SetActive(_item != null);
            _slots[i].SetIcon(_item == null ? null : DataTable.Item.GetData(_item.UniqueID)?.ItemSprite);
        }
    }

    private static void ShowWear(PlayerItemData? _item, ItemSlot[] _slots, Image[] _bars)
    {
        // Null when nothing is equipped or no durability is found for this UniqueID and Guid;
        // either way the slots show dashes and the bars are hidden.
        var wear = _item == null ? null : UserDataManager.Instance.GetDurability(_item.UniqueID, _item.Guid);
        for (var i = 0; i < _slots.Length; i++)
        {
            // The cast drops any fraction, so 37.9 reads 37.
            _slots[i].SetCount(wear == null ? "--" : $"{(int)wear.Current}");
            _bars[i].Object.SetActive(wear != null);
            _bars[i].Fill = wear?.Amount ?? 0;
        }
    }
}
