using static Tovak.ItemIds;

namespace Tovak;

// What the merchant may have with him, and how a visit's offers are drawn from it.
public sealed partial class BlackMarketUI
{
#pragma warning disable format
    private static readonly BlackMarketTableInfo[] productTableList =
    [
        new(Chocolate,       2, RareCloth, 1, 20, 100),
        new(CannedFood,      2, RareStone, 1, 20, 100),
        new(Candy,           2, RareWood,  1, 20, 100),
        new(BlueEgg,         2, RareCloth, 1, 10, 100),
        new(RedEgg,          2, RareWood,  1, 10, 100),
        new(BlackEgg,        2, RareStone, 1, 10, 100),
        new(50022,           1, RareStone, 2, 40,  70),
        new(50023,           1, RareStone, 2, 40,  70),
        new(50024,           1, RareStone, 2, 40,  70),
        new(50027,           1, RareStone, 2, 40,  70),
        new(60003,           1, RareCloth, 1, 20,  70),
        new(60009,           1, RareCloth, 1, 20,  70),
        new(60013,           1, RareCloth, 1, 20,  60),
        new(60021,           1, RareCloth, 2, 40,  60),
        new(60020,           1, RareCloth, 2, 40,  60),
        new(SturdyToolkit,   1, RareWood,  1, 20,  60),
        new(AdvancedToolkit, 1, RareWood,  3, 60,  60),
        new(ApplePie,        2, 0,         0, 10,  70),
        new(MeatPie,         2, 0,         0, 10,  70),
        new(SteakDinner,     2, 0,         0, 10,  70),
        new(RareCloth,       2, 0,         0, 20,  70),
        new(RareStone,       2, 0,         0, 20,  70),
        new(RareWood,        2, 0,         0, 20,  70),
    ];
#pragma warning restore format

    /// <summary>Draws an offer for each slot, never the same good twice in one currency, and the slot that a video pays for.</summary>
    public void SetTable()
    {
        var weights = Array.ConvertAll(productTableList, row => row.Ratio);
        List<BlackMarketProductInfo> offers = [];
        while (offers.Count < slots.Length)
        {
            var row = productTableList[MyHelper.GetRatioIndex(weights)];
            var currency = row.MatID != 0 && Chance.Range(0, 100) <= 50 ? row.MatID : Gem;
            if (!offers.Exists(offer => offer.ProductID == row.ProductID && offer.MatID == currency))
            {
                var count = row.MaxCount > 1 ? Chance.Range(1, row.MaxCount) : 1;
                var price = count * (currency == Gem ? row.GemCount : row.PriceCount);
                offers.Add(new() { ProductID = row.ProductID, ProductCount = count, MatID = currency, MatCount = price });
            }
        }

        productTable = [.. offers];
        isBuyComplete = new bool[slots.Length];
        currentAdsIndex = Chance.Range(0, slots.Length);
    }

    /// <summary>A good with its prices for one piece.</summary>
    /// <param name="MaxCount">One more than the most that is offered at once.</param>
    /// <param name="MatID">The rare material that it may be priced in; 0 for gems only.</param>
    public sealed record BlackMarketTableInfo(int ProductID, int MaxCount, int MatID, int PriceCount, int GemCount, float Ratio);

    /// <summary>One drawn offer, with its whole price.</summary>
    public sealed record BlackMarketProductInfo
    {
        public int ProductID;
        public int ProductCount;
        public int MatID;
        public int MatCount;
    }
}
