/*
 * Plays the result screen's animation from scores that Init has already fixed. ResultProc runs the
 * steps in order, ShowTotal draws each frame of the total, and ShowBonus adds the extra gems at
 * the end. Records are stored before this starts, so the old bests come from the Score values and
 * not from the character. Waits and tallies use real time, because the screen holds Time.Scale at
 * 0.
 */
namespace Tovak;

// The show that the result screen makes of the scores: row by row, then the records, then the gems.
public sealed partial class GameOverUI
{
    private const string TotalSound = "tovak_sound_ui_gameover_record_total";

    public required SceneObject smallGem;
    public required SceneObject middleGem;
    public required SceneObject bigGem;
    public required Label gemCountText;
    public required Label bonusText;
    public required GameOverScoreInfo survivalPanel;
    public required GameOverScoreInfo huntPanel;
    public required GameOverScoreInfo collectPanel;
    public required GameOverScoreInfo totalPanel;

    /// <summary>Adds the picture for that many gems to the heap.</summary>
    public void UpdateGemImage(int _gemCount)
    {
        // Pictures are only switched on here, so the heap grows as the count passes each limit: a
        // run up to 700 can light all three. Above 1000 nothing more is added.
        var picture = _gemCount switch
        {
            <= 100 => smallGem,
            <= 500 => middleGem,
            <= 1000 => bigGem,
            _ => null,
        };
        picture?.SetActive(true);
    }

    private IEnumerator<Wait> ResultProc()
    {
        (GameOverScoreInfo Row, Score Score)[] rows = [(survivalPanel, survival), (huntPanel, hunt), (collectPanel, collect)];
        Array.ForEach(rows, entry => entry.Row.Clear());
        totalPanel.Clear();
        // Clear has just written 0, and the total's old best does not count up like the rows' do.
        totalPanel.WriteBest(Total.OldBest);
        foreach (var (row, score) in rows)
        {
            row.Show();
            row.SetScoreText2(score.Points, 0.2f);
            row.SetBestScoreText2(score.OldBest, 0.2f);
            SoundManager.Play("tovak_sound_ui_gameover_record");
            yield return Wait.RealSeconds(0.1f);
        }

        yield return Wait.RealSeconds(0.3f);

        foreach (var (row, score) in rows.Where(entry => entry.Score.IsRecord))
        {
            row.SetBestScoreLabel(score.OldBest, score.Points);
            yield return Wait.RealSeconds(0.2f);
        }

        yield return Wait.RealSeconds(0.3f);

        smallGem.ScaleTo(smallGem.LocalScale * 1.3f, 0.3f).Yoyo(2).RealTime();
        yield return MyHelper.Instance.WaitUnTimeScaleCallEvent(2, () => SoundManager.Play(TotalSound), ShowTotal);

        // Judged on the sums, so one row can be a record while the total is not.
        if (Total.IsRecord)
        {
            totalPanel.SetBestScoreLabel(Total.OldBest, Total.Points);
        }

        if (isBonus)
        {
            yield return Wait.RealSeconds(0.3f);
            ShowBonus();
        }
    }

    private void ShowTotal(float _progress)
    {
        var points = (int)Maths.Lerp(0, Total.Points, _progress);
        var gems = GameManager.GetGemsFor(points);
        UpdateGemImage(gems);
        // Progress is applied twice, through the points and again here: halfway, it shows half the
        // gems that half the points earn. Both meet the full figure at 1.
        gemCountText.Text = $"+{(int)Maths.Lerp(0, gems, _progress)}";
        totalPanel.WriteScore(points);
    }

    private void ShowBonus()
    {
        // Names only the extra: with 120 plain and 150 with bonus it reads +30, while the count
        // runs from 120 to 150.
        bonusText.Text = $"{LocalizingDataManager.GetText("추가보상")}\n+{rewardBonusGem - rewardGem}";
        Tally.Stamp(bonusText.Object, Curve.InCirc);
        Tally.Count(rewardGem, rewardBonusGem, 0.5f, Write, () => SoundManager.Play(TotalSound));

        void Write(int _gems)
        {
            UpdateGemImage(_gems);
            gemCountText.Text = $"+{_gems}";
        }
    }
}
