/*
 * Builds two separate pieces of interface for the morning. BuildChoice makes a dialog with two
 * matching cards, one to take the gems and one to play another day, and BuildBanner makes the
 * panel that announces the day and the craft energy. Both leave their numbers blank and pass the
 * labels to the ContinueSelectUI or NextDayUI they return.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>What greets the player after a night: the choice between the gems and another day, and the new day's banner.</summary>
public static class MorningScreen
{
    public static ContinueSelectUI BuildChoice(Canvas canvas)
    {
        // Both buttons need the component, which needs labels from the same layout, so it is
        // assigned last and the handlers read it on a click.
        ContinueSelectUI ui = null!;
        // The badge sits hidden on the reward picture, and its object goes to the component as
        // bonusPanel.
        var bonus = Row(Text("보너스!", 36).Light().OneLine()).Backed("kit_panel_green").Padded(18, 6, 18, 16).Sized(220, 76);
        var leave = Option(
            Box(
                Icon("shop_gems_2", 240).At(Anchor.Center, 0, 40),
                Value(size: 96).Light().OneLine().Colored(Palette.Gem).Wide(400).At(Anchor.Bottom).As(out var reward),
                bonus.At(Anchor.Top, 0, 40).Hidden()),
            Caption("생존을 마치고\n보석을 받습니다."),
            Button("보상 받기", () => ui.OnClickReward(), Tone.Blue));
        var stay = Option(
            Box(
                Icon("icon_sun", 220).At(Anchor.Center, 0, 40).Turning(40),
                Value(size: 96).Light().OneLine().Colored(Palette.Amber).Wide(400).At(Anchor.Bottom).As(out var day)),
            Caption("하루 더 버티면\n보상이 커집니다."),
            Button("다음 날로", () => ui.OnClickNextDay()));

        var dialog = Titled(
            Text("밤을 버텨냈습니다!", 60),
            Row(leave, stay),
            Row(
                Icon("icon_gift", 72),
                Text("다음 보너스").OneLine(),
                Value(size: 50).OneLine().Colored(Palette.Green).As(out var nextBonus)).Spaced(16));
        return ui = dialog.Attach(canvas, new ContinueSelectUI
        {
            rewardGemText = reward,
            nextDayText = day,
            bonusPanel = bonus.Object,
            nextBonusText = nextBonus,
        });
    }

    public static NextDayUI BuildBanner(Canvas canvas)
    {
        var energy = Pill("icon_build", width: 280);
        // The rays come first so that the sun and the ribbon lie over them.
        var banner = Box(
            Icon("fx_rays", 760).Colored(Palette.Amber).At(Anchor.Center, 0, 230).Turning(24),
            Icon("icon_sun", 250).At(Anchor.Center, 0, 230),
            Ribbon(Value(size: 84).As(out var day), 720).At(Anchor.Center, 0, 80),
            energy.At(Anchor.Center, 0, -40))
            .Named(nameof(NextDayUI)).Sized(760, 520).At(Anchor.Center, 0, 300).Hidden().In(canvas.Object).Object;
        energy.Text.Colored(Palette.Amber);
        // The banner lets the pointer through, so whatever is beneath it can still be used while
        // it shows.
        var group = banner.Add(new UiGroup { BlocksPointer = false });
        return banner.Add(new NextDayUI { group = group, dayText = day, craftEnergyText = energy.Text });
    }

    /// <summary>
    /// Fixed heights for the picture and the text keep the buttons of the two cards level, even
    /// when one caption is longer.
    /// </summary>
    private static LineLayout Option(UiRect picture, Label about, TovakButton button) =>
        Well(picture.Tall(370), about.Tall(110), button.Wide(0)).Spaced(16).Wide(484);
}
