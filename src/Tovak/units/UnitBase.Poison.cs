namespace Tovak;

public partial class UnitBase
{
    protected bool isPosion;

    /// <summary>Deals the damage in equal ticks over the duration, in seconds. A unit suffers one poison at a time.</summary>
    public void Posion(int _damage, int _tick, int _duration)
    {
        if (!isPosion && IsLife)
        {
            SetPoisoned(true);
            StartRoutine(PosionProc(_damage, _tick, _duration));
        }
    }

    /// <summary>A nest or a pooled animal lives again as the same object, and its last life may have ended poisoned.</summary>
    private void CurePoison()
    {
        isPosion = false;
        UnitAnim?.SetPoison(false);
    }

    private void LoadPoison()
    {
        isPosion = Load("isPosion", false);
        if (isPosion)
        {
            StartRoutine(PosionProc(Load("_damage", 0), Load("_tick", 0), Load("_duration", 0)));
        }
    }

    private IEnumerator<Wait> PosionProc(int _damage, int _tick, int _duration)
    {
        UnitAnim?.SetPoison(true);
        Save("_damage", _damage);
        Save("_duration", _duration);
        for (var left = _tick; left > 0; Save("_tick", --left))
        {
            yield return (float)_duration / _tick;
            Damage(_damage / _tick, null);
            if (!IsLife)
            {
                // Its keys went with it, and must not be stored again.
                yield break;
            }
        }

        UnitAnim?.SetPoison(false);
        SetPoisoned(false);
    }

    private void SetPoisoned(bool _isPosion)
    {
        isPosion = _isPosion;
        Save("isPosion", isPosion);
    }
}
