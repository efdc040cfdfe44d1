namespace Tovak.Tools;

// The first launch: the title, the loading screen, the whole tutorial, and what an account without anything is shown.
internal sealed partial class Tour
{
    private static TutorialManager.TutorialInfo? Step => TutorialManager.Instance?.Running;

    private void AsNewcomer()
    {
        using var launch = Start(new PlayOptions());
        game.Until("게임 시작");
        See("title");
        game.Choose("Settings");
        See("title-settings");
        game.Choose("Close");

        game.Choose("게임 시작");
        game.Wait(Rest);
        See("loading");
        foreach (var tip in LoadingManager.Instance.loadingInfo)
        {
            LoadingManager.Instance.ShowTip(tip);
            Read();
        }

        while (!User.IsTutorial)
        {
            TakeStep();
        }

        game.Wait(1);
        See("first-day");
        foreach (var key in TutorialManager.Instance!.descriptionTutorialDic.Keys)
        {
            TutorialManager.Instance.StartDescription(key);
            Read();
            game.Choose("Continue");
        }

        ReadMessages();
        game.Choose("Quests");
        Browse("new-quests", Shown<QuestUI>()[0]);
        Back();
        game.Choose("Book");
        Browse("new-book", Shown<BookUI>()[0]);
        Back();

        // A run that ends on its second day has survived exactly one.
        game.BringNight();
        game.KillWave();
        game.Until("다음 날로");
        game.Choose("보상 받기");
        game.Wait(5);
        See("first-result");
    }

    /// <summary>The title buys out a run from before the rework.</summary>
    private void WithOldSave()
    {
        using var launch = Start(new PlayOptions { Scene = SceneNames.Title });
        (User.IsContinue, User.IsUpdateReawrd, User.Days) = (true, false, 21);
        game.Wait(1);
        See("old-save");
        game.Choose("OK");
        See("old-save-receipt");
    }

    /// <summary>Waits for the tutorial's next step, and does as it says.</summary>
    private void TakeStep()
    {
        game.Until(() => Step != null && !LoadingManager.Instance.IsLoading);
        var step = Step!;
        game.Wait(2 * Rest);
        See(step.tutorialKey);
        if (step.tutorialKey == TutorialKeys.ClickPicking)
        {
            game.Press(Key.Space);
        }
        else if (step.tutorialKey == TutorialKeys.MoveCenter)
        {
            game.Release(Key.Space);
            game.Hold(Key.D, 0.8f);
        }
        else if (game.Clickables().Contains("Continue") && !TutorialManager.Instance!.IsStopTouch)
        {
            game.Click("Continue");
        }
        else if (step is { TutorialType: TutorialManager.TutorialType.UI, CursorTargetObject: { } target })
        {
            game.Click(step.IsWolrdCursor ? Camera.Main!.WorldToCanvas(target.Position.XY) : target.UiRect.Bounds.Center);
        }

        game.Until(() => Step != step);
        game.Wait(Rest);
        if (game.Clickables().Contains("Skip"))
        {
            game.Wait(2);
            game.Choose("Skip");
            See("opening");
        }
    }

    /// <summary>A message box can be handed any text, so it is shown every one that is a sentence.</summary>
    private void ReadMessages()
    {
        var texts = LocalizingDataManager.Table;
        var sentences = texts.Keys.Where(key => texts.Find(key, eLanguageType.EN) is [.., '.' or '?' or '!'] text && !text.Contains('{'));
        MessageBoxManager.Instance.Show("Exit Game?", null, null);
        game.Wait(Rest);
        See("question");
        foreach (var key in sentences.OrderBy(key => key.Length))
        {
            MessageBoxManager.Instance.Show(key);
            Read();
        }

        game.Choose("OK");
    }
}
