namespace Tovak;

/// <summary>The prompt of a timed station, which offers nothing while the station is busy.</summary>
public class TimerInteractionObject : InteractionObject
{
    private bool IsIdle => craftObject is not TimerObject { IsMaking: true };

    public override void ShowInteraction()
    {
        if (IsIdle)
        {
            base.ShowInteraction();
        }
    }

    public override void HideInteraction()
    {
        if (IsIdle)
        {
            base.HideInteraction();
        }
    }
}
