namespace Tovak;

/// <summary>The banner of a new day. It fades in game time, so it waits unseen behind the morning choice.</summary>
public sealed class NextDayUI : Component
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.5f;

    /// <summary>The morning on which the player is asked, once, to rate the game.</summary>
    private const int RatingDay = 6;

    public required UiGroup group;
    public required Label dayText;
    public required Label craftEnergyText;

    private int currentDays;

    /// <summary>The height at which it rests, taken from the scene at the first showing.</summary>
    private float startPosY;

    private static UserDataManager User => UserDataManager.Instance;

    public void ShowDay(int _days)
    {
        if (startPosY == 0)
        {
            startPosY = Object.LocalPosition.Y;
        }

        Object.KillTweens();
        Object.LocalPosition = Object.LocalPosition with { Y = startPosY - SlideDistance };
        currentDays = _days;
        WriteDay(_days - 1);
        craftEnergyText.Text = $"<color=#FFFFFFFF>{PlayerObject.Current.CraftEnergy}</color>/{PlayerObject.Current.MaxCraftEnergy}";
        Object.SetActive(true);
        StartRoutine(nameof(ShowProc), ShowProc());
    }

    private static void AskForRating()
    {
        User.IsReview = true;
        User.SaveData();
        MessageBoxManager.Instance.Show("Please rate us!", OpenStorePage, null, true);

        // Again, for whatever the game did as the box opened and paused it.
        User.SaveData();
    }

    private static void OpenStorePage()
    {
        if (BuildSettings.StorePage is { } page)
        {
            WebLinks.Open(page);
        }
    }

    private void WriteDay(int _days) => dayText.Text = LocalizingDataManager.GetText("NEXT_DAYS_TEXT", _days);

    private IEnumerator<Wait> ShowProc()
    {
        group.Alpha = 0;
        group.FadeTo(1, 1).Delay(0.3f);
        Object.MoveLocalYTo(startPosY, SlideSeconds).RealTime();
        yield return Wait.RealSeconds(1);

        WriteDay(currentDays);
        dayText.Object.LocalScale = new Vector2(2);
        dayText.Object.ScaleTo(1, 0.5f).Ease(Curve.OutBounce).RealTime();
        yield return Wait.RealSeconds(0.5f);

        if (PlayerObject.Instance is not { IsLife: true })
        {
            Object.SetActive(false);
            yield break;
        }

        yield return 1.5f;

        group.FadeTo(0, SlideSeconds);
        Object.MoveLocalYTo(startPosY - SlideDistance, SlideSeconds).RealTime().Then(() => Object.SetActive(false));
        if (User.Days == RatingDay && !User.IsReview)
        {
            AskForRating();
        }
    }
}
