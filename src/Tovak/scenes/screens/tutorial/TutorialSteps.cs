using static Tovak.TutorialManager;

namespace Tovak.Scenes;

/// <summary>The words that a scene's list of tutorial steps is written in. A step's text has the step's key.</summary>
public static class TutorialSteps
{
    /// <summary>From a target on the screen to the card, which leaves room for the hand between them.</summary>
    private const float CardDistance = 480;

    /// <summary>A text that is clicked away.</summary>
    public static TutorialInfo Tell(string key) => Step(key, TutorialType.Description, null);

    /// <summary>A text about something on the screen, which is clicked away.</summary>
    public static TutorialInfo Explain(string key, SceneObject widget) => Step(key, TutorialType.Touch, widget).EndedByCode();

    /// <summary>Waits for a click on a control, which alone can be reached.</summary>
    public static TutorialInfo Click(string key, SceneObject? control) =>
        Step(key, TutorialType.UI, control).Lifting(control == null ? [] : [control]);

    /// <summary>Waits for a click on a control that is found, and alone can be reached, when the step is shown.</summary>
    public static TutorialInfo ClickFound(string key, Func<SceneObject> control)
    {
        var step = Step(key, TutorialType.UI, null);
        step.FindCursorTarget = control;
        return step;
    }

    public static TutorialInfo Step(string key, TutorialType type, SceneObject? target) =>
        new() { tutorialKey = key, TutorialText = key, TutorialType = type, CursorTargetObject = target };

    /// <summary>Steps that follow one another by themselves. Code starts the first.</summary>
    public static TutorialInfo[] Chain(params TutorialInfo[] steps)
    {
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            step.NextTutorialKey = next.tutorialKey;
        }

        return steps;
    }

    extension(TutorialInfo step)
    {
        /// <summary>The hand comes down on a target that is at this height of the screen, and the card stands above both.</summary>
        public TutorialInfo FromAbove(float height, float reach = 44) => step.Placed(new Vector2(0, reach), height + CardDistance);

        /// <summary>The hand comes up to a target that is at this height of the screen, and the card stands below both.</summary>
        public TutorialInfo FromBelow(float height, float reach = 44) => step.Placed(new Vector2(0, -reach), height - CardDistance);

        public TutorialInfo Placed(Vector2 tip, float cardHeight)
        {
            (step.CursorPos, step.IsFlipY, step.TextPos) = (tip, tip.Y > 0, new Vector2(0, cardHeight));
            return step;
        }

        /// <summary>The hand lies to the left of its tip, for a target on the screen's right edge.</summary>
        public TutorialInfo Mirrored()
        {
            step.IsFlipX = true;
            return step;
        }

        public TutorialInfo Lifting(params SceneObject[] widgets)
        {
            step.ShowObjectList.AddRange(widgets);
            return step;
        }

        public TutorialInfo EndedByCode()
        {
            step.isAuto = false;
            return step;
        }

        public TutorialInfo Undimmed()
        {
            step.IsBackAlpha = true;
            return step;
        }

        public TutorialInfo Starting(Action action)
        {
            step.StartEvent.Add(action);
            return step;
        }

        public TutorialInfo Ending(Action action)
        {
            step.EndEvent.Add(action);
            return step;
        }

        /// <summary>Keeps a list from being scrolled meanwhile, which would carry the target away.</summary>
        public TutorialInfo Holding(Scroller list) => step.Starting(() => list.TakesDrags = false).Ending(() => list.TakesDrags = true);
    }
}
