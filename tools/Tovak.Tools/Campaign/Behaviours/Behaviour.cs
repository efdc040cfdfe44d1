namespace Tovak.Tools.Campaign;

/// <summary>One thing that the bot knows how to do.</summary>
internal abstract class Behaviour(Bot bot)
{
    /// <summary>How near he must be to stand on a place in the camp.</summary>
    protected const float OnTheSpot = 0.12f;

    protected static UserDataManager User => UserDataManager.Instance;

    protected static GameManager Run => GameManager.Current;

    protected static PlayerObject Player => Run.PlayerObject;

    protected static Vector2 Here => Player.Position.XY;

    protected static bool IsInCamp => Vector2.Distance(Here, CampPlan.Middle) < 3;

    protected Play Game => bot.Game;

    protected Legs Legs => bot.Legs;

    protected Bag Bag => bot.Bag;

    protected Diary Diary => bot.Diary;

    /// <summary>Acts for a few seconds at most, leaving no key held and no window open. False when there is nothing to do.</summary>
    public abstract bool TryStep();

    /// <summary>Clicks the prompt, if the one that shows belongs to this thing and not to a neighbour.</summary>
    protected bool TryPrompt(SceneObject owner)
    {
        Game.Wait(Play.WindowRest);
        var prompts = Physics.Overlap(Here, 0.15f).Where(hit => hit.Object.Get<InteractionObject>() is { Enabled: true });
        var nearest = prompts.MinBy(hit => Vector2.Distance(hit.Position.XY, Here));
        if (nearest?.Object.IsInside(owner) != true || !Game.Clickables().Contains("Prompt"))
        {
            return false;
        }

        Game.Choose("Prompt");
        return true;
    }
}
