namespace Tovak.Tools.Campaign;

/// <summary>Waits for the morning choice, and goes on into the new day.</summary>
internal sealed class GreetMorning(Bot bot) : Behaviour(bot)
{
    public override bool TryStep()
    {
        if (!User.IsSelectContinue)
        {
            return false;
        }

        Game.Until(() => GUIManager.Instance.ContinueSelectUI.IsShow || !Player.IsLife);
        if (Player.IsLife)
        {
            Game.Choose("Next day");
            DeclineToRate();
        }

        return true;
    }

    /// <summary>Once, the day's banner ends with a question.</summary>
    private void DeclineToRate()
    {
        var question = MessageBoxManager.Instance.messageBoxUI;
        Game.Until(() => User.IsReview || !GUIManager.Instance.nextDayUI.Object.IsActive || !Player.IsLife);
        if (question.IsShow)
        {
            Game.Choose("NO");
        }
    }
}
