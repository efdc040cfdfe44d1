namespace Tovak;

/// <summary>The tree on which the player learns to gather. It counts for no score, quest or mission.</summary>
public sealed class TutorialPickingObject : WoodObject
{
    /// <summary>The step that starts when it is gone.</summary>
    public string tutorialKey = "";

    public override void Die(UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        UnitHPManager.HideHP(this, false);
        FallAway(Leave);

        // The button counts as let go: while it is held the player cannot walk, which is what he is asked next.
        Joystick.Instance?.OnPickingExit();
        Joystick.IsStop = true;
        DropItem();
    }

    private void Leave()
    {
        Joystick.IsStop = false;
        TutorialManager.Instance?.PassTo(tutorialKey);
        Object.Destroy();
    }
}
