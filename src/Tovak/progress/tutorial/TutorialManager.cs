namespace Tovak;

/// <summary>Leads a new player through a scene, step by step. This file starts and ends the steps.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The dim. From the first step on it also stops the pointer between steps, where a click could derail them.</summary>
    public required Spotlight backPanel;
    public required TutorialPanel interactonPanel;
    public required TutorialPanel uiPanel;
    public required TutorialPanel touchPanel;
    public required TutorialPanel dscPanel;
    public required TutorialPanel pickingPanel;
    public required TutorialInfo[] tutorialList;

    /// <summary>The canvas order of what a step lifts above the dim.</summary>
    public const int LiftedOrder = 11;

    private const string FinishMark = "End";

    /// <summary>Takes back what the running step has done to other objects, the latest first.</summary>
    private readonly Stack<Action> undo = [];
    private Dictionary<string, TutorialInfo> tutorialDic = [];

    /// <summary>The tutorial of this scene, if it has one.</summary>
    public static TutorialManager? Instance => Shared<TutorialManager>.Value;

    /// <summary>The step that was started last, even if it has ended.</summary>
    public string CurrentTutorialKey { get; private set; } = "";

    /// <summary>The step that is on the screen, if one is.</summary>
    public TutorialInfo? Running { get; private set; }

    /// <summary>The scene has a tutorial, and the account has not finished it.</summary>
    public static bool IsGuiding => Instance != null && !User.IsTutorial;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Whether the tutorial is unfinished and has come as far as this step.</summary>
    public static bool IsAt(string _tutorialKey) => IsGuiding && Instance?.CurrentTutorialKey == _tutorialKey;

    public TutorialInfo? GetTutorialInfo(string _tutorialKey) => tutorialDic.GetValueOrDefault(_tutorialKey);

    public void StartTutorial(string _tutorialKey)
    {
        if (User.IsTutorial || GetTutorialInfo(_tutorialKey) is not { } step)
        {
            return;
        }

        ClearStep();
        (Running, CurrentTutorialKey) = (step, _tutorialKey);
        if (step is { CursorTargetObject: null, FindCursorTarget: { } find })
        {
            step.CursorTargetObject = find();
            step.ShowObjectList.Add(step.CursorTargetObject);
        }

        var panel = PanelOf(step.TutorialType);
        panel.Show(step.TutorialText, step.TextPos);
        panel.Flip(step.IsFlipX, step.IsFlipY);
        backPanel.BlocksPointer = true;
        if (step.TutorialType != TutorialType.Interaction)
        {
            backPanel.IsDim = !step.IsBackAlpha;
            ListenToTarget(step);
            step.ShowObjectList.ForEach(shown => undo.Push(step.IsWorld ? Borrow(shown, panel) : Raise(shown)));
        }

        StartRoutine(CursorProc(step, panel));
        step.StartEvent.Invoke();
    }

    public void EndTutorial() => EndTutorial(CurrentTutorialKey);

    public void EndTutorial(string _tutorialKey)
    {
        if (User.IsTutorial || GetTutorialInfo(_tutorialKey) is not { } step)
        {
            return;
        }

        ClearStep();
        step.EndEvent.Invoke();
        StartTutorial(step.NextTutorialKey);
        if (_tutorialKey.Contains(FinishMark, StringComparison.Ordinal))
        {
            OnFinish();
        }
    }

    /// <summary>Ends the current step, and starts one that code has chosen.</summary>
    public void PassTo(string _tutorialKey)
    {
        EndTutorial();
        StartTutorial(_tutorialKey);
    }

    /// <summary>Shows or hides the running step's panel.</summary>
    public void PauseTutorial(bool _active)
    {
        if (Running != null)
        {
            PanelOf(Running.TutorialType).Object.SetActive(_active);
        }
    }

    /// <summary>This scene has no more steps, and the pointer is free again.</summary>
    public void ReleasePointer() => backPanel.BlocksPointer = false;

    protected override void OnCreate()
    {
        Shared<TutorialManager>.Value = this;
        tutorialDic = tutorialList.ToDictionary(step => step.tutorialKey);
    }

    private static Action Raise(SceneObject _shown) => _shown.Add(new Canvas { Order = LiftedOrder }).Remove;

    private static Action Borrow(SceneObject _shown, TutorialPanel _panel)
    {
        var (parent, place, index) = (_shown.Parent, _shown.LocalPosition, _shown.SiblingIndex);
        _shown.SetParent(_panel.Object, stayPut: false);
        _shown.SiblingIndex = 0;
        return () =>
        {
            _shown.SetParent(parent, stayPut: false);
            (_shown.LocalPosition, _shown.SiblingIndex) = (place, index);
        };
    }

    private void ListenToTarget(TutorialInfo _step)
    {
        var target = _step.isAuto ? _step.CursorTargetObject : null;
        if ((target?.GetInChildren<TovakButton>()?.clickEvent ?? target?.GetInChildren<TintButton>()?.Clicked) is { } click)
        {
            Action end = () => EndTutorial(_step.tutorialKey);
            click.AddRunTime(end);

            // Only this listener goes: the button keeps its click sound.
            undo.Push(() => click.RemoveRunTime(end));
        }
    }

    private void ClearStep()
    {
        StopAllRoutines();
        while (undo.TryPop(out var takeBack))
        {
            takeBack();
        }

        PauseTutorial(false);
        (Running, backPanel.IsDim, backPanel.Opening) = (null, false, null);
    }

    private TutorialPanel PanelOf(TutorialType _type) => _type switch
    {
        TutorialType.Interaction => interactonPanel,
        TutorialType.UI => uiPanel,
        TutorialType.Touch => touchPanel,
        TutorialType.Description => dscPanel,
        _ => pickingPanel,
    };
}
