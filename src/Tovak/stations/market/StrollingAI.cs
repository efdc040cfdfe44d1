namespace Tovak;

/// <summary>Walks a little way in some direction, rests, and does so again.</summary>
public sealed class StrollingAI : UnitAI
{
    public float walkSeconds = 2;
    public float restSeconds = 2;

    protected override IEnumerator<Wait> Proc()
    {
        while (unitBase.IsLife)
        {
            unitBase.Move(Chance.Direction() * unitBase.UnitMoveSpeed);
            yield return walkSeconds;

            unitBase.Move(Vector2.Zero);
            yield return restSeconds;
        }
    }
}
