namespace Tovak;

/// <summary>Shows a balloon over the nearest of the things that the player stands close enough to use.</summary>
public sealed class InteractionManager : Component
{
    private const float TickSeconds = 0.2f;

    /// <summary>The balloons. One is free while it is inactive.</summary>
    public required List<InteractionUI> interactionPanelList;

    private readonly Dictionary<SceneObject, InteractionUI> interactionDic = [];

    /// <summary>In the order in which the player reached them.</summary>
    private readonly List<InteractionObject> interactionList = [];
    private InteractionObject? currentShowInteractionObj;

    public static InteractionManager? Instance => Shared<InteractionManager>.Value;

    public void AddInteraction(InteractionObject _obj)
    {
        if (!interactionList.Contains(_obj))
        {
            interactionList.Add(_obj);
        }

        StartRoutine(nameof(InteractionProc), InteractionProc());
    }

    public void RemoveInteraction(InteractionObject _obj)
    {
        interactionList.Remove(_obj);
        if (interactionList.Count > 0)
        {
            StartRoutine(nameof(InteractionProc), InteractionProc());
        }
        else
        {
            StopRoutine(nameof(InteractionProc));
            currentShowInteractionObj?.HideInteraction();
        }
    }

    /// <summary>Binds a free balloon to the object. Null when it has one already, or none is free.</summary>
    public InteractionUI? GetInteractionUI(SceneObject _obj)
    {
        if (interactionDic.ContainsKey(_obj) || interactionPanelList.Find(IsFree) is not { } balloon)
        {
            return null;
        }

        return interactionDic[_obj] = balloon;
    }

    public void Hide(SceneObject _obj)
    {
        if (interactionDic.Remove(_obj, out var balloon))
        {
            balloon.Hide();
        }
    }

    /// <summary>The nearest prompt comes back at the next tick.</summary>
    public void HideAll()
    {
        foreach (var balloon in interactionDic.Values)
        {
            balloon.Hide();
        }

        interactionDic.Clear();
    }

    /// <summary>Closes the daytime balloons. They stay bound, which keeps them from coming back.</summary>
    public void CheckNight()
    {
        foreach (var balloon in interactionDic.Values)
        {
            if (balloon.IsMorning)
            {
                balloon.Hide();
            }
        }
    }

    protected override void OnCreate() => Shared<InteractionManager>.Value = this;

    private static bool IsFree(InteractionUI _balloon) => !_balloon.Object.IsActiveSelf;

    private IEnumerator<Wait> InteractionProc()
    {
        while (true)
        {
            ShowMinInteraction();
            yield return TickSeconds;
        }
    }

    private void ShowMinInteraction()
    {
        var player = PlayerObject.Instance?.Position.XY ?? Vector2.Zero;
        var nearest = interactionList[0];
        foreach (var candidate in interactionList)
        {
            if (Vector2.Distance(candidate.Position.XY, player) < Vector2.Distance(nearest.Position.XY, player))
            {
                nearest = candidate;
            }
        }

        if (currentShowInteractionObj != nearest)
        {
            currentShowInteractionObj?.HideInteraction();
        }

        currentShowInteractionObj = nearest;
        nearest.ShowInteraction();
    }
}
