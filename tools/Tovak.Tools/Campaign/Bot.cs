namespace Tovak.Tools.Campaign;

/// <summary>
/// Plays one run. It reads the game's state as its eyes, but changes it only by keys and clicks. It watches the videos that it is
/// offered, and takes none of the shop's bundles, which cost nothing and would prove nothing.
/// </summary>
internal sealed class Bot(Play game, Diary diary)
{
    public const int GoalDay = 10;

    public Play Game => game;

    public Diary Diary => diary;

    public Legs Legs { get; } = new(game);

    public Bag Bag { get; } = new(game);

    /// <summary>Only dismisses the morning choice.</summary>
    public void Idle(int lastDay) => Follow([new GreetMorning(this)], lastDay);

    /// <param name="mayLeaveEarly">It need not stay until <see cref="GoalDay"/>.</param>
    public void Survive(bool mayLeaveEarly) => Follow(
    [
        new GreetMorning(this),
        new Eat(this),
        new Dress(this),
        new Fight(this),
        new Escape(this, mayLeaveEarly ? 1 : GoalDay),
        new GoHome(this),
        new Claim(this),
        new BuyKeys(this),
        new Build(this),
        new Craft(this),
        new Train(this),
        new OpenCrate(this),
        new Trade(this),
        new MeetMole(this),
        new Gather(this),
    ], lastDay: int.MaxValue);

    /// <summary>Again and again, the first behaviour that has something to do takes a step.</summary>
    private void Follow(Behaviour[] byUrgency, int lastDay)
    {
        while (diary.Ending == Ending.Alive && diary.Day < lastDay)
        {
            diary.Observe();
            if (!game.Player.IsLife)
            {
                diary.Ending = Ending.Died;
            }
            else if (!byUrgency.Any(behaviour => behaviour.TryStep()))
            {
                game.Wait(0.25f);
            }
        }
    }
}
