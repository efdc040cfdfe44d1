namespace Tovak.Tools;

// Between its stray clicks it does what the tutorial points at, or it would hardly get through.
internal sealed partial class Monkey
{
    private void Obey(TutorialManager.TutorialInfo step)
    {
        var target = step.CursorTargetObject;
        if (step.TutorialType == TutorialManager.TutorialType.Interaction)
        {
            Stride(game.Player, (target!.Position - game.Player.Position).XY.Normalized, $"the mark of {step.tutorialKey}");
        }
        else if (step.tutorialKey is TutorialKeys.ClickPicking or TutorialKeys.PickWood)
        {
            Gather(step.tutorialKey);
        }
        else if (step.IsWolrdCursor && target.Exists())
        {
            Click($"the tile of {step.tutorialKey}", Camera.Main!.WorldToCanvas(target.Position.XY));
        }
        else
        {
            ClickSomething();
        }
    }
}
