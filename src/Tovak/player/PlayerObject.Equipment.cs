using System.Diagnostics.CodeAnalysis;

namespace Tovak;

// Putting equipment on and off, and wearing it out. Equipping the entry that is already on takes it off.
public sealed partial class PlayerObject
{
    private const string WeaponKey = "playerEquip.GetWeaponData.Guid";
    private const string HatKey = "playerEquip.GetHatData.Guid";
    private const string ToolkitKey = "playerEquip.GetToolkitData.Guid";

    public PlayerEquip GetPlayerEquip() => playerEquip;

    public void EquipWeapon(PlayerItemData? _playerItemData, bool _isPlaySound)
    {
        playerEquip.EquipWeapon(_playerItemData == playerEquip.GetWeaponData ? null : _playerItemData, _isPlaySound);
        Hud?.SetWeapon(playerEquip.GetWeaponData);
        SaveWeapon();
    }

    public void EquipHat(PlayerItemData? _playerItemData, bool _isPlaySound)
    {
        playerEquip.EquipHat(_playerItemData == playerEquip.GetHatData ? null : _playerItemData, _isPlaySound);
        Hud?.SetHat(playerEquip.GetHatData);
        Save();
    }

    public void EquipToolkit(PlayerItemData? _playerItemData, bool _isPlaySound)
    {
        playerEquip.EquipToolkit(_playerItemData == playerEquip.GetToolkitData ? null : _playerItemData, _isPlaySound);
        Hud?.SetToolkit(playerEquip.GetToolkitData);
        SaveToolkit();
    }

    /// <summary>Puts an entry on or takes it off, in whichever slot is its own.</summary>
    public void ToggleEquip(PlayerItemData _entry)
    {
        switch (DataTable.Item[_entry.UniqueID].ItemType)
        {
            case ItemType.Weapon:
                EquipWeapon(_entry, true);
                break;
            case ItemType.Hat:
                EquipHat(_entry, true);
                break;
            case ItemType.Toolkit:
                EquipToolkit(_entry, true);
                break;
        }
    }

    /// <summary>Equips the best entry of a type, which is the one with the highest item id.</summary>
    public void FindEquip(ItemType _type)
    {
        var best = UserData.GetInventoryList(UserDataManager.InventoryType.Equipment)
            .Where(entry => DataTable.Item.GetData(entry.UniqueID)?.ItemType == _type)
            .MaxBy(entry => entry.UniqueID);
        if (best != null)
        {
            ToggleEquip(best);
        }
    }

    /// <summary>Takes off the entry with that GUID, if it is on.</summary>
    public void Unequip(string _guid)
    {
        PlayerItemData?[] slots = [playerEquip.GetWeaponData, playerEquip.GetHatData, playerEquip.GetToolkitData];
        if (Array.Find(slots, entry => entry?.Guid == _guid) is { } equipped)
        {
            ToggleEquip(equipped);
        }
    }

    /// <summary>Wears the weapon for a blow at a creature, and the tool kit for any other.</summary>
    public void WearOn(UnitBase _target, bool _replacesWeapon)
    {
        if (_target.UniqueID >= UnitIds.FirstPlant)
        {
            if (playerEquip.GetToolkitData is var toolkit && Wears(toolkit) && Wear(toolkit, 1, true))
            {
                Hud?.SetToolkitDurability(toolkit);
            }
        }
        else if (playerEquip.HeldItem is var weapon && Wears(weapon) && Wear(weapon, 1, _replacesWeapon))
        {
            Hud?.SetWeaponDurability(weapon);
        }
    }

    public void SaveWeapon() => SaveSlot(WeaponKey, playerEquip.GetWeaponData);

    public void SaveHat() => SaveSlot(HatKey, playerEquip.GetHatData);

    public void SaveToolkit() => SaveSlot(ToolkitKey, playerEquip.GetToolkitData);

    /// <summary>Durability is kept by GUID, so what has none lasts for ever.</summary>
    private static bool Wears([NotNullWhen(true)] PlayerItemData? _entry) => _entry?.Guid.Length > 0;

    private void WearHat(int _damage)
    {
        if (playerEquip.GetHatData is { } hat && Wear(hat, _damage, true))
        {
            Hud?.SetHatDurability(hat);
        }
    }

    /// <summary>Takes durability off an equipped entry, and says whether any is left. A broken one leaves the bag and its slot.</summary>
    private bool Wear(PlayerItemData _entry, int _amount, bool _isReplaced)
    {
        if (UserData.AddDurability(_entry.UniqueID, _entry.Guid, -_amount))
        {
            return true;
        }

        SoundManager.Play("tovak_sound_ingame_equip_broken", 1, true);
        Unequip(_entry.Guid);
        UserData.DeleteInventory(_entry.UniqueID, 1, _entry.Guid);
        if (_isReplaced)
        {
            FindEquip(DataTable.Item[_entry.UniqueID].ItemType);
        }

        return false;
    }

    private void SaveSlot(string _saveKey, PlayerItemData? _entry)
    {
        if (IsLife)
        {
            Save(_saveKey, _entry?.Guid ?? "");
        }
    }

    /// <summary>Fills the slots directly: the toggles save, which would blank the keys that have not been read yet.</summary>
    private void LoadEquipment()
    {
        playerEquip.EquipWeapon(LoadSlot(WeaponKey), false);
        playerEquip.EquipHat(LoadSlot(HatKey), false);
        playerEquip.EquipToolkit(LoadSlot(ToolkitKey), false);
        Hud?.SetWeapon(playerEquip.GetWeaponData);
        Hud?.SetHat(playerEquip.GetHatData);
        Hud?.SetToolkit(playerEquip.GetToolkitData);
    }

    private PlayerItemData? LoadSlot(string _saveKey) => Load(_saveKey) is { Length: > 0 } guid ? UserData.GetItem(guid) : null;
}
