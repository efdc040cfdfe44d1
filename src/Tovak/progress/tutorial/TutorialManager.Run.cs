namespace Tovak;

// What the tutorial does to the run: it makes the player hungry, and at its finish it hands the island over.
public sealed partial class TutorialManager
{
    private const float HungerDelay = 0.5f;
    private const float HungerSeconds = 5;
    private const float HungerPerSecond = 10;

    public void SetTimeScale(float _scale) => Time.Scale = _scale;

    public void StartHungryTutorial()
    {
        Joystick.IsStop = true;
        MyHelper.Instance.WaitCallEvent(HungerDelay, () => StartTutorial(TutorialKeys.Hungry));
    }

    /// <summary>Drains the hunger bar before the player's eyes, and then ends the step.</summary>
    public void StartTutorialHungry() => StartRoutine(HungerProc());

    public void OnFinish()
    {
        var run = GameManager.Current;
        run.PlayerObject.IsTutorialHungry = false;
        User.IsTutorial = true;
        ReleasePointer();
        run.RestartGameTimer();
        run.EndTutorial();
        Joystick.Instance?.MouseUp();
        RestoreBundleGems();

        // The stored day is still the endless one.
        run.SaveToDisk();
        Platform.Analytics.LogEvent("tovak_tutorial_end");
    }

    /// <summary>The tutorial's start has reset the gems, those that came with bundles included.</summary>
    private static void RestoreBundleGems()
    {
        var gems = (User.IsBuyStarterPackage ? RestoreManager.StarterPackageGems : 0) + (User.IsBuyNoAds ? RestoreManager.NoAdsGems : 0);
        if (gems > 0)
        {
            User.AddJewel(gems, true);
            MessageBoxManager.Instance.Show("구매복원에 성공했습니다.");
        }
    }

    private IEnumerator<Wait> HungerProc()
    {
        IsStopTouch = true;
        for (var seconds = 0f; seconds < HungerSeconds; seconds += Time.RealDelta)
        {
            PlayerObject.Current.HungryEnergy -= HungerPerSecond * Time.RealDelta;
            yield return Wait.Frame;
        }

        IsStopTouch = Joystick.IsStop = false;
        SetTimeScale(0);
        EndTutorial();
    }
}
