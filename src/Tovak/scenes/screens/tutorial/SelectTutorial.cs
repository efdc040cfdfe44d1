using static Tovak.Scenes.TutorialSteps;

namespace Tovak.Scenes;

/// <summary>The tutorial on the airfield: meet the castaway, and take off.</summary>
public static class SelectTutorial
{
    public static TutorialManager Build(SelectSceneManager select) => TutorialScreen.Build(Chain(
        Tell(TutorialKeys.Ready),

        // The carousel gives this step its target.
        Click(TutorialKeys.SelectCharacter, null).Placed(new Vector2(100, -90), 30)
            .Starting(select.OnSelectCharacter).Ending(select.OnSelect),
        Click("tutorial_take_off", select.gameStartButton.Object).FromAbove(-976, 60)
            .Ending(() => TutorialManager.Instance?.ReleasePointer())));
}
