/*
 * Takes one Wandering step a frame until the deer dies, at the speed read when the routine starts.
 */
namespace Tovak;

/// <summary>Wanders, whatever happens.</summary>
public sealed class DeerAI : UnitAI
{
    protected override IEnumerator<Wait> Proc()
    {
        var wandering = new Wandering(unitBase.UnitMoveSpeed);
        while (unitBase.IsLife)
        {
            wandering.Step(unitBase);
            yield return Wait.Frame;
        }
    }
}
