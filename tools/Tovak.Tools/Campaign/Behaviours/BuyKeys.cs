namespace Tovak.Tools.Campaign;

/// <summary>Buys the shop's smaller bunch of keys when the last one is gone.</summary>
internal sealed class BuyKeys(Bot bot) : Behaviour(bot)
{
    public override bool TryStep()
    {
        if (User.IsHasKey(1) || !User.IsHasJewel(InAppShopUI.KeyOffers[0].Price))
        {
            return false;
        }

        Game.Choose("Keys", "Keys0", "YES", "Close");
        Diary.Count("keys bought", User.UserKey);
        return true;
    }
}
