namespace Tovak.Tools.Bench;

/// <summary>
/// Lives a run up to its thirtieth day, in a hurry: every day it explores, gathers and hunts somewhere else, and every night it beats
/// the wave. So its save holds what a month leaves behind, and not only a high number.
/// </summary>
internal static class Veteran
{
    public const int LastDay = 30;

    private const int StopsADay = 60;
    private const int FramesAtStop = 13;
    private const float StopDistance = 0.7f;
    private const float FurthestOuting = 42;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Leaves the game on the last day's morning, at home in the <see cref="Fortress"/>.</summary>
    public static void Live(Play game)
    {
        RichAccount.FillBag(new Random(1));
        while (User.Days < LastDay)
        {
            Roam(game);
            game.Teleport(0, 0);
            game.BringNight();
            game.KillWave();
            game.Until("Next day");
            game.Click("Next day");
            game.Wait(5);
            if (game.Shows("Please rate us!"))
            {
                game.Click("NO");
                game.Wait(1);
            }
        }

        Fortress.Build();
        game.Teleport(Fortress.Post.X, Fortress.Post.Y);
        game.Wait(3);
    }

    /// <summary>Neither hunger nor wounds may end what is being measured.</summary>
    public static void Sustain()
    {
        var player = PlayerObject.Current;
        (player.UnitHP, player.HungryEnergy) = (player.UnitMaxHP, player.MaxHungryEnergy);
    }

    /// <summary>Straight out from the camp, in steps that the fog notices, using up something in reach at every third.</summary>
    private static void Roam(Play game)
    {
        var way = Maths.Direction(User.Days * 360f / LastDay);
        for (var stop = 1; stop <= StopsADay; stop++)
        {
            game.Player.MovePosition((way * MathF.Min(stop * StopDistance, FurthestOuting)).WithZ(-1));
            game.Frames(FramesAtStop);
            Sustain();
            var near = Physics.Overlap(game.Player.Position.XY, 2, Layers.Picking).Select(found => found.Object.Get<PickingObject>());
            if (stop % 3 == 0 && near.FirstOrDefault(node => node is { IsLife: true }) is { } node)
            {
                node.Damage(node.UnitHP, null);
            }
        }
    }
}
