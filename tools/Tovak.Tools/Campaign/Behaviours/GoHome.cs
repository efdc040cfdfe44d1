namespace Tovak.Tools.Campaign;

/// <summary>Takes the evening's way home, in time to build what the day has paid for.</summary>
internal sealed class GoHome(Bot bot) : Behaviour(bot)
{
    /// <summary>The seconds before nightfall that are spent in the camp.</summary>
    public const float CampSeconds = 10;

    public override bool TryStep()
    {
        if (Run.currentTime is > CampSeconds or < 1 || IsInCamp)
        {
            return false;
        }

        Game.Choose("Home", "YES");
        return true;
    }
}
