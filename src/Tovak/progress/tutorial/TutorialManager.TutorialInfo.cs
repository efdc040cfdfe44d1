namespace Tovak;

public sealed partial class TutorialManager
{
    /// <summary>Chooses the panel that a step shows.</summary>
    public enum TutorialType
    {
        /// <summary>An arrow over a place in the world, and no dim.</summary>
        Interaction,

        /// <summary>A hand on what is to be clicked.</summary>
        UI,

        /// <summary>A hand on what is being explained. A click anywhere goes on.</summary>
        Touch,

        /// <summary>A text alone. A click anywhere goes on.</summary>
        Description,

        /// <summary>An arrow over a resource, and a hand on the button that gathers it.</summary>
        Picking,
    }

    /// <summary>One step.</summary>
    public sealed class TutorialInfo
    {
        public required string tutorialKey;
        public required TutorialType TutorialType;
        public SceneObject? CursorTargetObject;

        /// <summary>Finds the target, which is then lifted too, when the step is shown: for one that is made only when needed.</summary>
        public Func<SceneObject>? FindCursorTarget;

        /// <summary>What the arrow of a picking step points at.</summary>
        public SceneObject? ArrwTargetObject;

        /// <summary>Lifted above the dim, and so all that can be clicked.</summary>
        public List<SceneObject> ShowObjectList = [];
        public required string TutorialText;
        public EventList StartEvent = [];
        public EventList EndEvent = [];

        /// <summary>From the target to the cursor's tip.</summary>
        public Vector2 CursorPos;

        /// <summary>From the text's resting place to where this step has it.</summary>
        public Vector2 TextPos;
        public bool IsFlipX;
        public bool IsFlipY;

        /// <summary>A click on the target's button ends the step.</summary>
        public bool isAuto = true;

        /// <summary>Lifts by moving objects into the panel, not by raising their order.</summary>
        public bool IsWorld;

        /// <summary>The target is in the world, not on the screen.</summary>
        public bool IsWolrdCursor;

        /// <summary>Nothing is dimmed.</summary>
        public bool IsBackAlpha;
        public string NextTutorialKey = "";
    }
}
