namespace Tovak;

/// <summary>
/// The player's three equipment slots and what they show. A gathering tool is held instead of the weapon without entering its slot,
/// so whatever happens to the slot meanwhile is what the hand goes back to.
/// </summary>
public sealed class PlayerEquip : Component
{
    private const int NoTool = 0;

    private static readonly int[] BareHandTools = [ItemIds.Sickle, ItemIds.Axe, ItemIds.Pickaxe];

    public required PlayerAnimPartObject front;
    public required PlayerAnimPartObject back;

    private PlayerObject playerObj = null!;

    /// <summary>An entry of no bag and without a GUID. Against an animal it is a tool without a row: bare hands.</summary>
    private PlayerItemData? tool;
    private WeaponInfoObject? weaponInfoFrontObject;
    private WeaponInfoObject? weaponInfoBackObject;

    public PlayerItemData? GetWeaponData { get; private set; }

    public PlayerItemData? GetHatData { get; private set; }

    public PlayerItemData? GetToolkitData { get; private set; }

    /// <summary>What is in the hand: the tool while gathering, or else the weapon.</summary>
    public PlayerItemData? HeldItem => tool ?? GetWeaponData;

    public WeaponData? HeldRow { get; private set; }

    /// <summary>The behaviour of what is in the hand.</summary>
    public WeaponObject? WeaponObject { get; private set; }

    /// <summary>What the tool kit multiplies gathering damage by.</summary>
    public float ToolkitFactor => 1 + (ToolkitRow?.ToolAddDamage ?? 0);

    private ToolkitData? ToolkitRow => DataTable.Item.GetToolkitData(GetToolkitData?.UniqueID ?? 0);

    /// <summary>Takes its owner, and starts with every slot empty.</summary>
    public void Init(PlayerObject _playerObj)
    {
        (playerObj, tool) = (_playerObj, null);
        EquipWeapon(null, false);
        EquipHat(null, false);
        EquipToolkit(null, false);
    }

    public bool IsLong() => WeaponObject?.IsLong() == true;

    public bool IsReaction() => WeaponObject?.IsReaction() == true;

    public bool IsProjectile() => WeaponObject?.IsProjectile() == true;

    /// <summary>The held picture of one view, which knows where its shots leave.</summary>
    public WeaponInfoObject? GetProjectileObject(bool _isFront) => _isFront ? weaponInfoFrontObject : weaponInfoBackObject;

    public void EquipWeapon(PlayerItemData? _playerItemData, bool _isPlaySound)
    {
        GetWeaponData = TakeOut(_playerItemData, _isPlaySound);
        ShowHeld();
    }

    /// <summary>Takes the tool for a target's unit id in hand: the tool kit's, or the plain one.</summary>
    public void EquipWeapon(int _uniqueID)
    {
        var tools = ToolkitRow?.ToolkitID ?? BareHandTools;
        var toolID = _uniqueID switch
        {
            >= UnitIds.FirstPlant and <= UnitIds.LastPlant => tools[0],
            >= UnitIds.FirstWood and <= UnitIds.LastWood => tools[1],
            >= UnitIds.FirstStone and <= UnitIds.LastStone => tools[2],
            _ => NoTool,
        };
        if (tool?.UniqueID != toolID)
        {
            tool = new PlayerItemData { UniqueID = toolID };
            ShowHeld();
        }
    }

    public void PutToolAway()
    {
        tool = null;
        ShowHeld();
    }

    public void EquipHat(PlayerItemData? _playerItemData, bool _isPlaySound)
    {
        GetHatData = TakeOut(_playerItemData, _isPlaySound);
        var row = DataTable.Item.GetHatData(GetHatData?.UniqueID ?? 0);
        front.SetHat(row?.FrontSprite);
        back.SetHat(row?.BackSprite);
    }

    public void EquipToolkit(PlayerItemData? _playerItemData, bool _isPlaySound) => GetToolkitData = TakeOut(_playerItemData, _isPlaySound);

    /// <summary>An entry gets its durability when it is first equipped.</summary>
    private static PlayerItemData? TakeOut(PlayerItemData? _entry, bool _isPlaySound)
    {
        if (_entry != null && DataTable.Item.GetEquipmentData(_entry.UniqueID) is { } row)
        {
            UserDataManager.Instance.SetDurability(_entry.UniqueID, _entry.Guid);
            if (_isPlaySound)
            {
                SoundManager.Play(row.UseSoundName, 1, true);
            }
        }

        return _entry;
    }

    private void ShowHeld()
    {
        var row = DataTable.Item.GetWeaponData(HeldItem?.UniqueID ?? NoTool);
        if (row == HeldRow)
        {
            return;
        }

        HeldRow = row;
        WeaponObject?.Object.Destroy();
        WeaponObject = row?.ItemPrefab?.Spawn(Object).Require<WeaponObject>();
        weaponInfoFrontObject = front.Hold(WeaponObject?.GetWeaponPrefab());
        weaponInfoBackObject = back.Hold(WeaponObject?.GetWeaponPrefab());

        // What he holds flashes and fades with him.
        playerObj.UnitAnim?.Setting();
    }
}
