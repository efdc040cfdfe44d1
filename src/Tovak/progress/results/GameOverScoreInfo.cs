namespace Tovak;

/// <summary>One row of the result screen: a score of the run beside the character's best.</summary>
public sealed class GameOverScoreInfo
{
    private static readonly Color Faded = Color.FromBytes(255, 255, 255, 150);
    private static readonly Color Gold = Color.FromBytes(242, 201, 97);

    /// <summary>What makes an entrance. The total has none, and is there from the start.</summary>
    public SceneObject? Panel;
    public required Label ScoreText;
    public required Label BestScoreText;
    public required SceneObject NewRecord;
    public Label? BestScroeLabel;
    public Curve showAnimCurve = Curve.OutBack;

    public void Clear()
    {
        Panel?.SetActive(false);
        WriteScore(0);
        WriteBest(0);
        ColorBest(Faded);
        NewRecord.SetActive(false);
    }

    public void Show()
    {
        Panel?.SetActive(true);
        Panel?.MoveLocalTo(Panel.LocalPosition * 0.9f, 0.3f).From().Ease(showAnimCurve).RealTime();
        Panel?.ScaleTo(Panel.LocalScale * 0.9f, 0.3f).From().Ease(showAnimCurve).RealTime();
    }

    public void SetScoreText2(int _value, float _duration) => Tally.Count(0, _value, _duration, WriteScore);

    public void SetBestScoreText2(int _value, float _duration) => Tally.Count(0, _value, _duration, WriteBest);

    /// <summary>The best score runs up to a new record, and turns to gold.</summary>
    public void SetBestScoreLabel(int _old, int _current) => Tally.Count(_old, _current, 0.5f, WriteBest, () =>
    {
        Tally.Stamp(NewRecord, showAnimCurve);
        ColorBest(Gold);
        SoundManager.Play("tovak_sound_ui_gameover_record_new");
    });

    public void WriteScore(int _score) => ScoreText.Text = InPoints(_score);

    public void WriteBest(int _score) => BestScoreText.Text = InPoints(_score);

    private static string InPoints(int _score) => $"{_score}{LocalizingDataManager.GetText("점")}";

    private void ColorBest(Color _color)
    {
        BestScoreText.Color = _color;
        BestScroeLabel?.Color = _color;
    }
}
