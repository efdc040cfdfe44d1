namespace Tovak.Tools.Campaign;

/// <summary>Spends the night among the turrets, where he strikes by himself, and goes out for enemies that nothing reaches.</summary>
internal sealed class Fight(Bot bot) : Behaviour(bot)
{
    /// <summary>Seconds without a hit on any enemy, after which he goes out.</summary>
    private const float Patience = 12;

    private const float ArmsLength = 0.45f;

    private int waveHealth;
    private double lastHit;
    private bool isOut;

    public override bool TryStep()
    {
        var health = Run.Enemies.Sum(enemy => enemy.UnitHP);
        if (health != waveHealth || health == 0)
        {
            (waveHealth, lastHit) = (health, Time.Now);
        }

        if (!isOut && Time.Now - lastHit > Patience)
        {
            isOut = true;
            Diary.Count("sorties");
        }

        isOut &= health > 0;
        if (!Run.IsNight)
        {
            return false;
        }

        var quarry = isOut ? Run.Enemies.MinBy(enemy => Vector2.Distance(enemy.Position.XY, Here)) : null;
        if (quarry is null ? Legs.Reach(CampPlan.Middle, OnTheSpot) : Legs.Reach(quarry.Position.XY, ArmsLength))
        {
            Game.Wait(0.5f);
        }

        return true;
    }
}
