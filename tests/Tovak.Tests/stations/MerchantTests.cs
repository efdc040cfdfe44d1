/*
 * Checks the wandering merchant and his market: how he walks, what he offers and how a trade is
 * paid. OpenMarket spawns him, visits him and waits for the window. Offers and slots run in the
 * same order, so an index or a zip pairs an offer with its button. Funds are read before and after
 * a trade, since an offer may ask for different currencies.
 */
using static Tovak.Tests.Outings;

namespace Tovak.Tests;

public sealed class MerchantTests
{
    private static BlackMarketUI Market => GUIManager.Instance.BlackMarketUI;

    [Fact]
    public void He_stands_still_while_the_player_is_with_him()
    {
        using var game = Play.NewRun(isBare: true);
        var merchant = Run.blackMarketObj;
        Run.SpawnBlackMarket(OpenGround);
        game.Wait(0.5f);
        // He covers 0.25 in half a second, so in the 5 seconds below he would get some 2.5 away if
        // he did not stop.
        Assert.Equal(0.25f, Vector3.Distance(OpenGround, merchant.Position), 0.03);

        game.Teleport(merchant.Position.X + 0.3f, merchant.Position.Y);
        var place = merchant.Position;
        game.Wait(5);
        Assert.Equal(place, merchant.Position);
    }

    [Fact]
    public void Offers_never_repeat_in_one_currency_and_are_for_one_piece()
    {
        using var game = Play.NewRun(isBare: true);
        HashSet<(int, int, int)> seen = [];
        for (var i = 0; i < 400; i++)
        {
            Market.SetTable();
            Assert.Equal(4, Market.Offers.DistinctBy(offer => (offer.ProductID, offer.MatID)).Count(offer => offer.ProductCount == 1));
            seen.UnionWith(Market.Offers.Select(offer => (offer.ProductID, offer.MatID, offer.MatCount)));
        }

        // The price is part of what is collected, so a changed price, like an added or dropped
        // offer, alters the count. The samples agree with each other: 30104 costs 20 of 8, and
        // 90003 costs 3 of the one or 60 of the other.
        Assert.Equal(40, seen.Count);
        Assert.Superset(new HashSet<(int, int, int)> { (90003, 30104, 3), (90003, 8, 60), (2002, 30104, 1), (30104, 8, 20) }, seen);
    }

    [Fact]
    public void Each_offer_is_sold_once_at_its_price_and_stays_sold_after_a_continue()
    {
        using var game = Play.NewRun(seed: 3, isBare: true, account: user => user.AddJewel(900));
        Rare = (20, 20, 20);
        OpenMarket(game);
        var offers = Market.Offers.ToList();
        // Makes sure that the seed yields offers in 8 and in something else; otherwise the loop
        // would try one kind of payment alone.
        Assert.Equal(2, offers.DistinctBy(offer => offer.MatID == 8).Count());
        foreach (var (offer, slot) in offers.Zip(Market.slots).Where(pair => pair.Second.matSlot.IsActive))
        {
            var (funds, held) = (BlackMarketUI.GetFunds(offer.MatID), User.GetItem(offer.ProductID));
            // The spot is taken once, so the second click lands there whatever the first has done
            // to the button.
            var button = slot.tradeButton.Object.UiRect.Bounds.Center;
            game.Click(button);
            game.Click(button);
            Assert.Equal((funds - offer.MatCount, held + 1), (BlackMarketUI.GetFunds(offer.MatID), User.GetItem(offer.ProductID)));
        }

        var wealth = User.UserJewel;
        game.Click("Watch");
        game.WatchVideo();
        // The offer behind the video costs no jewels but counts as a trade: the four offers of the
        // table make 4.
        Assert.Equal((wealth, 4, 0f), (User.UserJewel, Progress(QuestType.Trade_with_vendor), Time.Scale));

        game.Resume();
        game.Visit(Run.blackMarketObj.Object);
        game.Wait(0.5f);
        Assert.Equal(offers, Market.Offers);
        Assert.False(game.Shows("Trade") || game.Shows("Claim"));
    }

    [Fact]
    public void A_visit_has_one_redraw_and_nothing_is_sold_without_money_or_room()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.PayJewel(100));
        OpenMarket(game);
        var first = Market.Offers.ToList();
        game.Click("Refresh");
        game.WatchVideo();
        Assert.NotEqual(first, Market.Offers);
        Assert.False(Market.refreshButton.interactable);
        Assert.All(Market.slots, slot => Assert.False(slot.tradeButton.interactable));

        // The range leaves out 30104, which is itself money. The bag is then filled with the
        // chosen product until no more fits.
        var (index, offer) = Market.Offers.Index().First(it => it.Item.ProductID is < 10000 or > 50000);
        while (User.IsAddInventory(offer.ProductID, 1))
        {
            User.AddInventory(offer.ProductID, 1);
        }

        // The money comes after the check for disabled buttons, so that room is now the one thing
        // lacking. The handler is called directly, and nothing may be taken.
        User.AddJewel(100);
        Rare = (5, 5, 5);
        Market.OnClickTradeButton(index);
        game.Until("There is no room in your bag.");
        Assert.Equal((100, (5, 5, 5)), (User.UserJewel, Rare));
    }

    private static void OpenMarket(Play game)
    {
        Run.SpawnBlackMarket(OpenGround);
        game.Visit(Run.blackMarketObj.Object);
        game.Wait(0.5f);
    }
}
