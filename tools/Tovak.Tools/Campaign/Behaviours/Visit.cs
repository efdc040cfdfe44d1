namespace Tovak.Tools.Campaign;

/// <summary>Walks up to something that has turned up in the field and uses its prompt, once each time that it turns up.</summary>
internal abstract class Visit(Bot bot) : Behaviour(bot)
{
    private const float WithinReach = 0.45f;
    private const float LongestSeconds = 20;

    private double? giveUpAt;

    /// <summary>What there is to visit now, if anything.</summary>
    protected abstract SceneObject? Host { get; }

    public sealed override bool TryStep()
    {
        if (Host is not { IsActiveSelf: true } host)
        {
            giveUpAt = null;
            return false;
        }

        if (Run.currentTime < GoHome.CampSeconds || Time.Now >= (giveUpAt ??= Time.Now + LongestSeconds))
        {
            return false;
        }

        if (Legs.Reach(host.Position.XY, WithinReach) && TryPrompt(host))
        {
            giveUpAt = Time.Now;
            Use();
        }

        return true;
    }

    /// <summary>Goes on from the click on the prompt.</summary>
    protected abstract void Use();

    /// <summary>Answers the offer of a video, and sits through it.</summary>
    protected void WatchVideo()
    {
        Game.Choose("YES");
        Game.Until(() => Scene.FindAll<LocalAdNetwork>().TrueForAll(network => !network.panel.IsActive));
        Game.Wait(Play.WindowRest);
        Diary.Count("videos");
    }
}
