namespace Tovak.Tools;

// The short way through a night.
public sealed partial class Play
{
    /// <summary>Skips the rest of the day, up to the frame in which night falls.</summary>
    public void BringNight()
    {
        GameManager.Current.currentTime = 0;
        Until(() => GameManager.Current.IsNight, 1);
    }

    /// <summary>Kills each enemy as it comes, until the night is over, and tells how many there were.</summary>
    public int KillWave()
    {
        var (run, kills) = (GameManager.Current, 0);
        Until(KillAll, 60);
        return kills;

        bool KillAll()
        {
            for (; run.Enemies is [var enemy, ..]; kills++)
            {
                enemy.Damage(enemy.UnitHP, Player);
            }

            return !run.IsNight;
        }
    }
}
