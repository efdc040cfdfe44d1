namespace Tovak;

/// <summary>A pet that keeps laying eggs for the bag.</summary>
public sealed class EggPetObject : PetObject
{
    private const float LayingSeconds = 10;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);

        // In a scene that the run only visits, the bag must stay as it is.
        if (!IsTransient)
        {
            StartRoutine(nameof(EggProc), EggProc());
        }
    }

    private IEnumerator<Wait> EggProc()
    {
        while (true)
        {
            yield return LayingSeconds;
            TovakHelper.DropItem(ItemIds.BlueEgg, Position, false, 1);
        }
    }
}
