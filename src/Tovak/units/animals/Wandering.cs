namespace Tovak;

/// <summary>An animal's aimless walk: straight on for a second or so, then a turn.</summary>
public sealed class Wandering(float _speed)
{
    private const float LargestTurn = 60;

    private float heading = Chance.Range(0f, 360f);
    private float timeLeft = DrawLeg();

    /// <summary>Walks the animal for one frame.</summary>
    public void Step(UnitBase _animal)
    {
        // During the tutorial none may push the player, who is not free to walk back.
        if (TutorialManager.IsGuiding)
        {
            return;
        }

        timeLeft -= Time.Delta;
        _animal.Move(Maths.Direction(heading) * _speed);
        if (timeLeft <= 0)
        {
            timeLeft = DrawLeg();
            heading += Chance.Range(-LargestTurn, LargestTurn);
        }
    }

    private static float DrawLeg() => Chance.Range(1, 1.5f);
}
