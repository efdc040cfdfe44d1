/*
 * Builds the dialog that closes a run and returns the GameOverUI that fills it in. ScoreRow makes
 * the rows for survival, hunting, gathering and the total, and hands back each one's labels as a
 * GameOverScoreInfo. The three score rows, the gem pictures and the bonus start hidden and both
 * buttons start disabled, so the component can reveal the result step by step.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The end of a run: the days, the heap of gems, the scores and the two ways on.</summary>
public static class ResultScreen
{
    private const float RowWidth = 992;
    private const float RowHeight = 156;
    /// <summary>
    /// Distance between the centres of neighbouring rows. With a RowHeight of 156 it leaves a gap
    /// of 10.
    /// </summary>
    private const float RowPitch = 166;

    public static GameOverUI Build(Canvas canvas)
    {
        GameOverUI ui = null!;
        var gems = Pill("icon_gem", "", 280);
        // The gem pictures overlap, and the small heap in the middle is added last of the three so
        // that it lies in front.
        var heap = Box(
            Icon("fx_rays", 560).Colored(Palette.Gem.WithAlpha(0.55f)).At(Anchor.Center, 0, 40).Turning(30),
            Icon("shop_gems_5", 280).At(Anchor.Center, 190, 70).Hidden().AsObject(out var bigGem),
            Icon("shop_gems_3", 250).At(Anchor.Center, -190, 60).Hidden().AsObject(out var middleGem),
            Icon("shop_gems_1", 270).At(Anchor.Center, 0, 50).Hidden().AsObject(out var smallGem),
            Value("+0", 110).Light().OneLine().Colored(Palette.Gem).Wide(420).At(Anchor.Bottom).As(out var gemCount),
            Value(size: 40).Light().Colored(Palette.Amber).Sized(220, 110).At(Anchor.BottomRight, -40, 14).Hidden().As(out var bonus));

        // The rows are placed by hand around the centre, at 166, 0 and -166, so one that is still
        // hidden leaves its place empty and the others don't move.
        var scores = Box(
            ScoreRow("icon_sun", "생존", out var survival).At(Anchor.Center, 0, RowPitch),
            ScoreRow("icon_skull", "사냥", out var hunt).At(Anchor.Center),
            ScoreRow("icon_gather", "채집", out var collect).At(Anchor.Center, 0, -RowPitch));
        var totalRow = ScoreRow("icon_trophy", "총점", out var total, isTotal: true);

        var replay = Button(() => ui.OnYesterdayButton(), Tone.Amber, Icon("icon_video", 72), Text("아침부터 다시", 46).Light().Grow());
        var reset = Button(() => ui.OnResetButton(), Tone.Green, Icon("icon_gem", 72), Text("보상 받기", 46).Light().Grow());
        // Neither button can be pressed until GameOverUI, which receives both, makes it
        // interactable.
        replay.interactable = reset.interactable = false;

        // The box of scores gets 2 * 166 + 156 = 488, exactly from the top of the first row to the
        // bottom of the last. A further row would need another pitch here.
        var dialog = Titled(
            Text("생존 기록", 60),
            Row(Value(size: 84).Left().OneLine().Grow().As(out var days), gems).Padded(16, 0, 0, 0).Tall(110),
            heap.Tall(400),
            scores.Tall(2 * RowPitch + RowHeight),
            Divider(),
            totalRow,
            Row(replay.Named("Replay").Sized(484, 144), reset.Named("Collect").Sized(484, 144)).Padded(0, 16, 0, 0))
            .Spaced(18);
        return ui = dialog.Attach(canvas, new GameOverUI
        {
            survivalDayText = days,
            smallGem = smallGem,
            middleGem = middleGem,
            bigGem = bigGem,
            gemCountText = gemCount,
            survivalPanel = survival,
            huntPanel = hunt,
            collectPanel = collect,
            totalPanel = total,
            userGemText = gems.Text,
            bonusText = bonus,
            reviveButton = replay,
            resetButton = reset,
        });
    }

    /// <summary>
    /// Builds a row and returns its parts through info. With isTotal the texts are larger and the
    /// key is amber.
    /// </summary>
    private static LineLayout ScoreRow(string icon, string key, out GameOverScoreInfo info, bool isTotal = false)
    {
        var record = Row(Text("신기록!", 30).Light().OneLine()).Backed("kit_panel_amber").Padded(14, 2, 14, 10).Sized(170, 54);
        // The label for the best score starts fully transparent, yet still takes up its width, so
        // colouring it later moves nothing. The two lines need 70 + 44 - 4 = 110 of the 128 that
        // the padding leaves.
        var row = Row(
            Icon(icon),
            Text(key, isTotal ? 58 : 50).Colored(isTotal ? Palette.Amber : Color.White).Left().OneLine().Grow(),
            Column(
                Value(size: isTotal ? 62 : 54).Colored(Color.White).Right().OneLine().Tall(70).As(out var score),
                Row(Text("최고", 36).Colored(Color.Clear).OneLine().As(out var bestLabel), Value(size: 36).OneLine().As(out var best))
                    .Spaced(12).Aligned(Anchor.Right).Tall(44)).Spaced(-4).Wide(440),
            record.At(Anchor.Top, -20, 16).Hidden())
            .Named(key).Backed("kit_panel_dark").Padded(28, 8, 36, 20).Sized(RowWidth, RowHeight);
        // Hiding happens inside the conditional: an ordinary row is hidden and passed on as Panel,
        // while the total row stays visible and has no Panel. Code that uses Panel must allow for
        // null.
        info = new GameOverScoreInfo
        {
            Panel = isTotal ? null : row.Hidden().Object,
            ScoreText = score,
            BestScoreText = best,
            BestScroeLabel = bestLabel,
            NewRecord = record.Object,
        };
        return row;
    }
}
