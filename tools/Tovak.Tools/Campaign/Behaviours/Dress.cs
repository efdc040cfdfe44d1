namespace Tovak.Tools.Campaign;

/// <summary>Fills an empty hand, head or tool belt with the best that the bag holds.</summary>
internal sealed class Dress(Bot bot) : Behaviour(bot)
{
    public override bool TryStep()
    {
        var spare = Bag.Gear.Where(entry => IsBare(DataTable.Item[entry.UniqueID].ItemType));
        if (spare.MaxBy(entry => entry.UniqueID) is not { } best)
        {
            return false;
        }

        Bag.Use(best);
        Diary.Count("gear put on");
        return true;
    }

    private static bool IsBare(ItemType slot) => slot switch
    {
        ItemType.Weapon => Player.GetPlayerEquip().GetWeaponData,
        ItemType.Hat => Player.GetPlayerEquip().GetHatData,
        _ => Player.GetPlayerEquip().GetToolkitData,
    } is null;
}
