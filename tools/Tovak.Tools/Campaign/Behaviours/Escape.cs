/*
 * Ends the run in two stages at the wreck: one step repairs the airplane, and a later one, finding
 * it repaired, boards it and records the escape.
 */
namespace Tovak.Tools.Campaign;

/// <summary>With all the rare materials and daylight enough, goes to the wreck, repairs it, flies to the cliff and escapes.</summary>
internal sealed class Escape(Bot bot, int fromDay) : Behaviour(bot)
{
    private const float AtTheWing = 0.6f;

    private static AirplaneManager Airplane => AirplaneManager.Instance;

    public override bool TryStep()
    {
        var wreck = Airplane.airplane.Position.XY;
        var isReady = Airplane.isRepairAirplane || !Bag.Rares.Any(Bag.IsLacking);
        var secondsAway = Vector2.Distance(Here, wreck) / Player.UnitMoveSpeed;
        // With the wreck 20 seconds away, at least 1.5 * 20 + 10 = 40 seconds must be left.
        if (!isReady || User.Days < fromDay || Run.currentTime < 1.5f * secondsAway + GoHome.CampSeconds)
        {
            return false;
        }

        // True even while still on the way, so behaviours lower in the bot's order do not draw him
        // off.
        if (!Legs.Reach(wreck, AtTheWing) || !TryPrompt(Airplane.airplane))
        {
            return true;
        }

        if (Airplane.isRepairAirplane)
        {
            LeaveFromTheCliff();
        }
        else
        {
            Game.Choose("Repair", "OK");
        }

        return true;
    }

    private void LeaveFromTheCliff()
    {
        Game.UntilLoaded(SceneNames.Airplane);
        Game.Choose("Prompt", "YES");
        Game.Until("You escaped!");
        Game.UntilLoaded(SceneNames.Select);
        // Stops the bot's loop, which runs only while the ending is Alive.
        Diary.Ending = Ending.Escaped;
    }
}
