namespace Tovak;

/// <summary>What all attacks of enemies share: in a crowd, most of them go unheard.</summary>
public abstract class EnemyAttack : UnitAttackAnimRange
{
    private const int Crowd = 3;
    private const int HeardOneIn = 5;

    /// <summary>The sound of this hit, if it is heard. An enemy with a single sound always is.</summary>
    protected string? DrawHitSound() => soundName switch
    {
        [] => null,
        [var only] => only,
        _ when GameManager.Instance?.GetEnemyCount() >= Crowd && Chance.Range(0, HeardOneIn) != 0 => null,
        _ => Chance.Pick(soundName),
    };
}
