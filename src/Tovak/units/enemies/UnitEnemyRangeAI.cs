namespace Tovak;

/// <summary>Closes in on whatever is nearest in its sensor, or else on its quarry, until its attack reaches.</summary>
public sealed class UnitEnemyRangeAI : UnitEnemyAI
{
    /// <summary>The nests are a long way off: from this far out, well beyond the view, an enemy hurries.</summary>
    private const float HurryDistance = 10;
    private const float HurryFactor = 10;

    /// <summary>Only one in so many of a kind cries out.</summary>
    private const int CriesEvery = 3;

    public override void Trace()
    {
        if (!isTraced)
        {
            isTraced = true;
            SoundManager.PlayCount(traceSound, CriesEvery);
        }
    }

    protected override IEnumerator<Wait> Proc()
    {
        while (unitBase.IsLife)
        {
            if (unitBase.UnitAttack is { IsAttack: false } attack && ChaseTarget() is { } target && !attack.IsCheckAttack(unitBase, target))
            {
                Trace();
                var way = target.Position - Position;
                unitBase.Move(way.Normalized.XY * unitBase.UnitMoveSpeed * (way.Length() >= HurryDistance ? HurryFactor : 1));
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>What the enemy makes for: the nearest in its sensor, or else its quarry. Asked only while it is free to move.</summary>
    private UnitBase? ChaseTarget() => (Sensor.IsTarget() ? Sensor.GetCurrentTargetUnit() : targetUnit).OrNull();
}
