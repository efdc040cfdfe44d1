/*
 * Fills a list of slots from the craft table each time the window opens, and marks the chosen one.
 * A slot's index is also its turret's position in Turrets, so the click, the cursor and the cost
 * lookup depend on both keeping the same order.
 */
namespace Tovak;

/// <summary>The draft of a list of better turrets. Its button takes the chosen one's unlock cost, and raises nothing yet.</summary>
public sealed class TurretUpgradeUI : UIScale
{
    private const int FirstTurret = CraftIds.BasaltTurret;
    private const int LastTurret = 20007;

    /// <summary>One for each of the <see cref="Turrets"/>.</summary>
    public required List<InfoSlot> slotList;

    private int currentSlotIndex;

    /// <summary>
    /// Both ends are included: 20007 is listed, 20008 is not. The list is built anew at each read.
    /// </summary>
    public static List<CraftData> Turrets => [.. DataTable.Craft.Rows.Where(row => row.UniqueID is >= FirstTurret and <= LastTurret)];

    public override void Show()
    {
        Init();
        base.Show();
    }

    public void Init()
    {
        foreach (var (i, row) in Turrets.Index())
        {
            slotList[i].Init(i, ClickSlot);
            slotList[i].SetName(row.UnitName);
            slotList[i].SetIcon(row.UnitSprite);
            slotList[i].SetInfo(row.UnitDescription);
            // The invariant culture keeps a decimal point in the attack speed, whatever the
            // system's language.
            slotList[i].SetDsc(FormattableString.Invariant($"ATK : {row.UnitAttackDamage}\nHP : {row.UnitBaseHP}\n{row.UnitAttackSpeed}/sec"));
        }

        ClickSlot(0);
    }

    public void ClickSlot(int _index)
    {
        currentSlotIndex = _index;
        slotList.ForEach(slot => slot.SetCursor(slot.SlotIndex == _index));
    }

    public void OnClickLevelUp()
    {
        var user = UserDataManager.Instance;
        if (DataTable.Mat[Turrets[currentSlotIndex].UniqueID].UnlockInfo is { } cost && user.IsCheckMat(cost))
        {
            user.PayMat(cost);
        }
    }
}
