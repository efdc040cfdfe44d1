namespace Tovak;

/// <summary>The cliff's window, which ends the run with the flight home and ten gems for each day.</summary>
public sealed class EscapeUI : PausingUI
{
    private const int GemsPerDay = 10;

    public required Label dayText;
    public required Label jewelText;
    public required CliffManager cliff;
    public required Aircraft aircraft;

    /// <summary>Keeps the pointer and the keys from everything, so that the first YES is final.</summary>
    public required SceneObject flightCover;

    /// <summary>What would spoil the view of the take-off.</summary>
    public required Canvas[] clearedCanvases;

    /// <summary>The farewell, which opens as the airplane lifts off and repeats the two figures.</summary>
    public required UIScale farewell;
    public required Label farewellDayText;
    public required Label farewellJewelText;

    private static UserDataManager User => UserDataManager.Instance;

    private static int Reward => User.Days * GemsPerDay;

    private bool IsLeaving => flightCover.IsActiveSelf;

    public override void Show()
    {
        Init();
        base.Show();
    }

    public override void Hide()
    {
        if (!IsLeaving)
        {
            base.Hide();
        }
    }

    public void Init()
    {
        dayText.Text = farewellDayText.Text = $"{User.Days}";
        jewelText.Text = farewellJewelText.Text = MyFunction.GetCommaNumber(Reward);
    }

    public void OnNoButton() => Hide();

    public void OnYesButton()
    {
        if (IsLeaving)
        {
            return;
        }

        flightCover.SetActive(true);
        User.AddJewel(Reward, true);
        User.Clear(false);
        cliff.StopAirplaneSound();
        LoadingManager.Instance.Fade(0.2f, () => StartRoutine(TakeOffProc()));
    }

    private IEnumerator<Wait> TakeOffProc()
    {
        Array.ForEach(clearedCanvases, canvas => canvas.IsHidden = true);
        Aircraft.Board(PlayerObject.Current);
        CamManager.Instance?.SetTarget(aircraft.Object);
        CamManager.Instance?.StartFollowProc();
        Time.Scale = 1;
        yield return StartRoutine(aircraft.TakeOff(farewell.Show));

        LoadingManager.Instance.LoadScene(SceneNames.Select, false);
    }
}
