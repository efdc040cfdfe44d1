namespace Tovak.Tools.Campaign;

/// <summary>Works the node that gives the most of what is needed for the time that it takes.</summary>
internal sealed class Gather(Bot bot) : Behaviour(bot)
{
    /// <summary>From this near, a node is the one that the gathering button goes for.</summary>
    private const float AtHand = 0.7f;

    private const float LongestSeconds = 12;
    private const float SecondsPerBlow = 0.4f;

    /// <summary>The resources not yet seen used up or out of reach. Animals run away, and are left alone.</summary>
    private readonly List<TestObject> points = Scene.FindAll<TestObject>().FindAll(point => point.PickingUniqueID < UnitIds.Deer);

    private TestObject? goal;
    private double giveUpAt;

    public override bool TryStep()
    {
        if (Run.currentTime < GoHome.CampSeconds && IsInCamp)
        {
            return false;
        }

        points.RemoveAll(point => point.IsDestroyed || (point.CurrentObj is null && Distance(point) < 6));
        var worth = Needs.OfNodes();
        var best = points.MaxBy(point => worth.GetValueOrDefault(point.PickingUniqueID) / Seconds(point))!;
        if (best != goal)
        {
            (goal, giveUpAt) = (best, Time.Now + Seconds(best) + LongestSeconds);
        }

        if (Legs.Reach(goal.Position.XY, AtHand))
        {
            Work(goal);
        }

        if (Time.Now > giveUpAt)
        {
            points.Remove(goal);
        }

        return true;
    }

    private static float Distance(TestObject point) => Vector2.Distance(point.Position.XY, Here);

    private static float Seconds(TestObject point) =>
        Distance(point) / Player.UnitMoveSpeed
        + SecondsPerBlow * (point.CurrentObj?.UnitHP ?? DataTable.Unit[point.PickingUniqueID].UnitBaseHP) / Player.CollectDamage + 0.5f;

    private void Work(TestObject point)
    {
        var until = Time.RealNow + 3;
        Game.Press(Key.Space);
        Game.Until(() => point.CurrentObj is null || Time.RealNow > until || !Player.IsLife);
        Game.Release(Key.Space);
        Diary.Count("nodes", point.CurrentObj is null ? 1 : 0);
    }
}
