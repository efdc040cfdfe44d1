/*
 * Walks the player to one goal after another. Each call of Roam does one thing: it picks a goal,
 * clicks a prompt near it, gathers there or takes a stride. The goal, the strides left and whether
 * the last stride was blocked are kept between calls, because a walk takes many of them.
 * ChooseGoal weighs places by novelty and distance, and Stride moves the player and measures how
 * far that got it.
 */
namespace Tovak.Tools;

// Where it walks: to prompts, which it clicks, to resources, which it gathers, and to enemies, so that nights end.
internal sealed partial class Monkey
{
    private const float StrideSeconds = 0.4f;
    private const int MostStrides = 60;

    /// <summary>Where it takes hold of the stick.</summary>
    private static readonly Vector2 Grip = new(-560, -400);

    private Component? goal;
    private int stridesLeft;
    private bool isBlocked;

    /// <summary>
    /// Things of one kind share a name and so one count of tries: choosing one makes its likes less
    /// novel too.
    /// </summary>
    private static string NameOf(Component place) =>
        place is InteractionObject prompt ? $"the {prompt.interactionType} prompt of {prompt.craftObject?.GetType().Name ?? place.Object.Name}"
        : place.GetType().Name;

    private void Roam(PlayerObject player)
    {
        if (!goal.Exists() || !goal.Object.IsActive || stridesLeft-- <= 0)
        {
            ChooseGoal(player);
            return;
        }

        var way = goal.Position.XY - player.Position.XY;
        if (way.Length() < 2 && goal is InteractionObject && Controls().FindAll(IsOverTheWorld) is [_, ..] prompts && dice.OneIn(2))
        {
            // Close by, two clicks use up all 60 strides and a new goal is due; from further off a
            // click costs only 5.
            stridesLeft -= way.Length() < 1.2f ? MostStrides / 2 : 5;
            Click(dice.AnyOf(prompts));
        }
        else if (way.Length() < 0.9f && goal is not InteractionObject)
        {
            stridesLeft -= 10;
            Gather(NameOf(goal));
        }
        else
        {
            // With the one taken by the check above, a blocked stride costs 3, so 20 in a row end
            // the walk. The random heading may lead round the obstacle.
            stridesLeft -= isBlocked ? 2 : 0;
            Stride(player, isBlocked ? Maths.Direction(dice.Between(0, 360)) : way.Normalized, NameOf(goal));
        }
    }

    private static bool IsOverTheWorld(UiSighting control) =>
        control.Object.GetInParents<InteractionUI>() != null || control.Object.GetInParents<JobBubble>() != null;

    private void ChooseGoal(PlayerObject player)
    {
        List<Component> places =
            GameManager.Instance is { Enemies: [_, ..] enemies } && dice.OneIn(2) ? [.. enemies]
            : dice.OneIn(4) ? [.. Scene.FindAll<PickingObject>()]
            : [.. Scene.FindAll<InteractionObject>()];
        if (places.Count == 0)
        {
            Stride(player, Maths.Direction(dice.Between(0, 360)), "nowhere");
            return;
        }

        // An untried place at distance 0 weighs (1/4)² = 0.0625. An untried one at distance 4, or
        // one tried once at distance 0, weighs a quarter of that.
        goal = dice.AnyOf(places, place => MathF.Pow(Novelty(NameOf(place)) / (4 + Vector3.Distance(place.Position, player.Position)), 2));
        stridesLeft = MostStrides;
        Try(NameOf(goal));
    }

    private void Gather(string where)
    {
        Note($"holds Space at {where}");
        game.Hold(Key.Space, dice.Between(0.2f, 2));
    }

    private void Stride(PlayerObject player, Vector2 heading, string whither)
    {
        var start = player.Position;
        Note($"walks from {start.XY:0.0} toward {whither}");
        if (dice.OneIn(4))
        {
            game.Press(Grip);
            game.MovePointer(Grip + heading * Joystick.Travel);
            game.Wait(StrideSeconds);
            game.Release();
        }
        else
        {
            // For a heading of length 1 this gives eight directions: (0.95, 0.31) presses D alone,
            // (0.9, 0.43) presses D and Up.
            List<Key> keys = [.. KeysFor(heading.X, Key.A, Key.D), .. KeysFor(heading.Y, Key.Down, Key.Up)];
            keys.ForEach(game.App.Controls.Press);
            game.Wait(StrideSeconds);
            keys.ForEach(game.App.Controls.Release);
        }

        isBlocked = player.Exists() && Vector3.Distance(start, player.Position) < 0.2f;

        static Key[] KeysFor(float share, Key less, Key more) => MathF.Abs(share) < 0.38f ? [] : [share < 0 ? less : more];
    }
}
