/*
 * Opens its window on this table and counts finished weapons towards craft quests; a subclass need
 * only swap the window.
 */
namespace Tovak;

/// <summary>The workshop that makes weapons and hats.</summary>
public class EquipmentTableObject : WorkbenchObject
{
    protected virtual WorkshopUI Window => GUIManager.Instance.EquipmentTableUI;

    public override void ShowUI()
    {
        // The station goes in first, because Show refreshes the window at once.
        Window.SetEquipmentTable(this);
        Window.Show();
    }

    protected override void ReportProduct(int _itemID)
    {
        base.ReportProduct(_itemID);
        if (DataTable.Item.GetWeaponData(_itemID) is { ItemType: ItemType.Weapon } weapon)
        {
            User.SetPlayerQuestValue(weapon.IsLong ? QuestType.Craft_ranged_weapon : QuestType.Craft_melee_weapon, 1);
        }
    }
}
