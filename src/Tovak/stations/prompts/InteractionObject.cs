namespace Tovak;

/// <summary>Offers a prompt while the player stands in its object's trigger.</summary>
public class InteractionObject : Component
{
    public InteractionIconType interactionType;

    /// <summary>Where the balloon stands; without one, on the object.</summary>
    public SceneObject? interactionTarget;

    /// <summary>The structure that it belongs to, if any.</summary>
    public CraftObject? craftObject;

    /// <summary>What a click on the balloon does.</summary>
    public EventList interactionEvent = [];

    /// <summary>It takes no notice of a player who comes at night, and its balloon closes at nightfall.</summary>
    public bool isMorning;

    /// <summary>Called again and again while this is the nearest prompt.</summary>
    public virtual void ShowInteraction()
    {
        if (InteractionManager.Instance?.GetInteractionUI(Object) is { } balloon)
        {
            balloon.SetMorning(isMorning);
            balloon.Show();
            balloon.SetInteraction(interactionTarget, Object, interactionType, interactionEvent);
        }
    }

    public virtual void HideInteraction() => InteractionManager.Instance?.Hide(Object);

    public void SetInteractionType(InteractionIconType _type) => interactionType = _type;

    protected static bool IsPlayer(Collider _other) => _other.Object.Layer == Layers.Player;

    protected override void OnTriggerEnter(Collider _other)
    {
        if (Enabled && IsPlayer(_other) && !(isMorning && GameManager.Instance?.IsNight == true))
        {
            InteractionManager.Instance?.AddInteraction(this);
        }
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (IsPlayer(_other))
        {
            InteractionManager.Instance?.RemoveInteraction(this);
        }
    }

    /// <summary>What is switched off or destroyed would never hear the player leave.</summary>
    protected override void OnDisable() => InteractionManager.Instance?.RemoveInteraction(this);
}
