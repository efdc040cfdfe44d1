/*
 * Builds the merchant's window and binds it to a BlackMarketUI. Build makes the offers first,
 * handing Offer two callbacks that carry the offer's index, then places them between the greeting
 * and the redraw button. A click goes from the card to the BlackMarketUI with that index, not to
 * the slot. The callbacks read a local that is set only when Attach returns.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The merchant's window: his greeting, four offers, and the redraw.</summary>
public static class MarketScreen
{
    private const int Offers = 4;

    public static BlackMarketUI Build(Canvas canvas)
    {
        BlackMarketUI ui = null!;
        // Each call of the lambda has its own i, so an offer keeps its index. ToArray matters: a
        // lazy sequence would build new cards each time it is read, and the slots bound below
        // would not be those in the window.
        var slots = Enumerable.Range(0, Offers).Select(i => Offer(() => ui.OnClickTradeButton(i), () => ui.OnClickAdsButton(i))).ToArray();
        var refresh = VideoButton("다른 물건 보기", () => ui.OnRefreashButton(), Tone.Blue).Named("Refresh").Wide(640);
        var window = Window("행상인",
        [
            Row(Icon("merchant", 220), Well(Text("어서 오게! 오늘만 파는 귀한 물건들이라네.")).Grow()),
            .. slots,
            refresh,
        ]);
        return ui = window.Attach(canvas, new BlackMarketUI { slots = slots, refreshButton = refresh });
    }

    /// <summary>
    /// A card holds both ways to pay: the price with its trade button, and the free label with its
    /// video button. All four are handed to the slot, and nothing is hidden here.
    /// </summary>
    private static BlackMarketSlot Offer(Action trade, Action watch)
    {
        var card = Card(
            Slot().As(out var product),
            Column(
                Value(size: 44).Left().OneLine().Tall(60).As(out var name),
                Row(Icon(size: 72).As(out var currency), Value().Left().OneLine().Grow().As(out var price))
                    .Spaced(12).AsObject(out var cost),
                Text("무료").Left().Colored(Palette.Green).Tall(72).AsObject(out var free)).Spaced(8).Grow(),
            Button("거래", trade).Named("Trade").Wide(320).As(out var tradeButton),
            VideoButton("받기", watch, Tone.Amber).Named("Watch").Wide(320).AsObject(out var watchButton));
        // The disabled back is whatever sprite the slot was made with, read now, so it must be
        // taken before anything swaps the image's sprite.
        return card.Object.Add(new BlackMarketSlot
        {
            productIconImage = product.Icon,
            productNameText = name,
            productValueText = product.Count,
            matIconImage = currency,
            matValueText = price,
            slotBackImage = product.Back,
            group = card.Object.Add<UiGroup>(),
            tradeButton = tradeButton,
            matSlot = cost,
            adsSlot = free,
            adsGetButton = watchButton,
            backEnableSprite = Sprite.Find("kit_slot_dark"),
            backDisibleSprite = product.Back.Sprite,
        });
    }

    private static TovakButton VideoButton(string key, Action onClick, Tone tone) =>
        Button(onClick, tone, Icon("icon_video", 64), Text(key, 46).Light().OneLine().Grow());
}
