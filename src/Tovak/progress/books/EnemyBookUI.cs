/*
 * Supplies the creature book with a fixed list of enemies and the way to draw each. The base class
 * makes a row per ID through DrawEntry and draws the chosen one through DrawPage. Kill records
 * unlock rows and figures, while the drops have their own record.
 */
namespace Tovak;

/// <summary>The enemy book: how many of each kind have fallen, and how strong the kind is today.</summary>
public sealed class EnemyBookUI : CreatureBookUI
{
    private static readonly int[] enemyIDArray =
        [20001, 20002, 20003, 20009, 20008, 20006, 20004, 20005, 20010, 20012, 20013, 20011, 20007];

    public required Label daysText;
    public required BookItemSlot[] dropItemSlot;

    protected override int[] UniqueIDs => enemyIDArray;

    /// <summary>Always opens at the first enemy.</summary>
    public override void Show()
    {
        // Reset before base.Show, which ends by drawing the page at this index.
        currentSlotIndex = 0;
        base.Show();
        bookScroll.Progress = 0;
    }

    protected override void DrawEntry(BookSlot _slot, int _uniqueID)
    {
        _slot.SetIcon(DataTable.Unit[_uniqueID].UnitSprite);
        _slot.SetDescription($"{LocalizingDataManager.GetText("Hunt")} : {User.GetEnemyKillCount(_uniqueID)}");
        _slot.SetLock(!User.IsKillEnemy(_uniqueID));
    }

    protected override void DrawPage(int _uniqueID)
    {
        var row = DataTable.Unit.GetEnemyUnitData(_uniqueID)!;
        // On day 5, a row with StartIndex 2 is measured at 7.
        var (hp, attack) = row.GetStrength(User.Days + row.StartIndex);
        // A range of 0.2 is still short, 0.3 is middle and 0.5 long.
        page.Draw(row.UnitSprite, User.IsKillEnemy(_uniqueID), hp, attack, GetRangeText(row.UnitAttackRange, _short: 0.2f, _middle: 0.4f));
        daysText.Text = LocalizingDataManager.GetText("{0}일차", User.Days);
        BookItemSlot.ShowDrops(dropItemSlot, _uniqueID, row.DropInfo);
    }
}
