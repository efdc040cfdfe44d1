/*
 * Shows one label on an empty page and checks that Proofreader finds the expected fault in it, or
 * none.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Tests;

public sealed class ProofreaderTests
{
    /// <summary>
    /// The same long word is merely shrunk at width 250 but overflows at 120. Four short lines
    /// overflow by height, at a width that suits one.
    /// </summary>
    [Theory]
    [InlineData("Сумка", 400, 0, null)]
    [InlineData("가방", 400, 0, "shows \"가방\" raw")]
    [InlineData("game_start", 400, 0, "shows \"game_start\" raw")]
    [InlineData("ДЕНЬ {0}", 400, 0, "shows \"{\" raw")]
    [InlineData("Электростанция", 120, 0, "overflows its box")]
    [InlineData("Электростанция", 250, 0, "is shrunk to")]
    [InlineData("Сумка\nСумка\nСумка\nСумка", 400, 0, "overflows its box")]
    [InlineData("Сумка", 400, 600, "leaves the screen")]
    public void ALabelMustBeTranslatedLegibleAndInItsBox(string text, float width, float x, string? fault)
    {
        using var game = Play.Stage(() =>
            Column(Value(text)).Sized(width, 100).At(Anchor.Center, x).In(Canvas.Make("Page", CanvasOrder.Hud).Object));
        game.Frames(2);

        var faults = new Proofreader(LocalizingDataManager.Table, eLanguageType.RU).Faults().ToList();

        // Exactly one fault is allowed, so an overflowing label must not be reported as shrunk
        // too.
        Assert.Equal(fault == null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }
}
