/*
 * Goes through the merchant's offers once per visit, getting lacking materials by video where that
 * button shows, and otherwise by payment if it can be afforded.
 */
namespace Tovak.Tools.Campaign;

/// <summary>Takes from the merchant the rare materials that the airplane still needs.</summary>
internal sealed class Trade(Bot bot) : Visit(bot)
{
    private static BlackMarketUI Window => GUIManager.Instance.BlackMarketUI;

    protected override SceneObject? Host => Bag.Rares.Any(Bag.IsLacking) ? Run.blackMarketObj.Object : null;

    protected override void Use()
    {
        // The filter runs as each row is reached, so a trade that lifts a material from 9 to 10
        // rules out later offers of it.
        foreach (var (offer, slot) in Window.Offers.Zip(Window.slots).Where(row => Bag.IsLacking(row.First.ProductID)))
        {
            var held = Bag.Count(offer.ProductID);
            if (slot.adsGetButton.IsActive)
            {
                Game.Choose(slot.adsGetButton);
                WatchVideo();
            }
            else if (BlackMarketUI.IsCheckPay(offer))
            {
                Game.Choose(slot.tradeButton.Object);
            }

            // Counts what arrived, so zero when neither way was open.
            Diary.Count("trades", Bag.Count(offer.ProductID) - held);
        }

        Game.Choose("Close");
    }
}
