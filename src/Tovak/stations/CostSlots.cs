namespace Tovak;

/// <summary>How the stations' windows show what something costs.</summary>
public static class CostSlots
{
    /// <summary>The colour of an amount that is asked for. The red is light, to be read inside its dark outline.</summary>
    public static Color ColorOf(bool _isHeld) => _isHeld ? Color.White : Color.FromHex(0xff9484);

    /// <summary>Gives each material a slot, with the amounts held and needed, and hides the slots that are left.</summary>
    public static void ShowCost(this ItemSlot[] _slots, MatInfo[] _cost)
    {
        var user = UserDataManager.Instance;
        foreach (var (i, slot) in _slots.Index())
        {
            slot.Object.SetActive(i < _cost.Length);
            if (i < _cost.Length)
            {
                slot.SetIcon(DataTable.Item[_cost[i].MatID].ItemSprite);
                slot.SetCount(user.GetItem(_cost[i].MatID), _cost[i].Count);
                slot.SetColor(ColorOf(user.IsCheckItem(_cost[i])));
            }
        }
    }
}
