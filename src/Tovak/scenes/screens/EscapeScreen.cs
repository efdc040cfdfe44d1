/*
 * Builds the question as a window and the farewell as a hidden panel on the flight cover, and
 * gives both to one EscapeUI, which answers NO and YES. The farewell is a child of the cover and
 * not of the window, so it can show when the window is hidden.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The cliff's question, and the farewell that follows a YES.</summary>
public static class EscapeScreen
{
    public static EscapeUI Build(CliffManager cliff, Aircraft aircraft, Canvas windows, params Canvas[] others)
    {
        var cover = Airplanes.FlightCover(stopsTime: false);
        // Later children lie in front: the rays, 1300 wide, stick out behind the panel of 940, and
        // the ribbon lies over its top edge.
        var farewell = Box(
            Icon("fx_rays", 1300).Colored(Palette.Parchment).At(Anchor.Center, 0, 200).Turning(24),
            Panel(Text("섬이여, 안녕!", 54), Figures(out var farewellDays, out var farewellGems)).Padded(48, 96, 48, 56).Fill(),
            Ribbon(Text("탈출 성공!", 72), 860).At(Anchor.Top, 0, 70))
            .Named("Farewell").Sized(940, 480).At(Anchor.Bottom, 0, 150).Hidden().In(cover);

        EscapeUI ui = null!;
        var window = Window("탈출",
            Box(Standing("airplane_flying", 0, 0, 1.2f).Drifting(0, 16, 2.4f)).Tall(420),
            Text("섬을 떠나시겠습니까?\n이번 생존은 여기서 끝납니다.", 46),
            Figures(out var days, out var gems),
            Row(Button("NO", () => ui.OnNoButton(), Tone.Wood), Button("YES", () => ui.OnYesButton())).Padded(0, 12, 0, 0));
        return ui = window.Attach(windows, new EscapeUI
        {
            dayText = days,
            jewelText = gems,
            cliff = cliff,
            aircraft = aircraft,
            flightCover = cover,
            clearedCanvases = [windows, .. others],
            farewell = farewell.Object.Add(new UIScale { isActiveBackbutton = false, isSound = false }.Popping()),
            farewellDayText = farewellDays,
            farewellJewelText = farewellGems,
        });
    }

    /// <summary>
    /// Called once for the question and once for the farewell. Each call makes labels of its own,
    /// so a number written to one pair does not show in the other.
    /// </summary>
    private static LineLayout Figures(out Label days, out Label gems) =>
        Row(Figure("icon_sun", "생존한 날", out days), Figure("icon_gem", "보상", out gems));

    private static LineLayout Figure(string icon, string caption, out Label number) =>
        Well(Caption(caption), Row(Icon(icon, 96), Value(size: 84).OneLine().As(out number))).Spaced(4).Grow();
}
