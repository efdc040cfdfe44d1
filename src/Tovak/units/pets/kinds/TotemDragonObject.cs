/*
 * Loops a flame animation over the pet's renderers and asks for a revival when the pet dies. Init
 * starts the loop through Play, under the same routine name by which Stop ends it.
 */
namespace Tovak;

/// <summary>The pet with a flame on its head, and the only one that comes back after death.</summary>
public sealed class TotemDragonObject : PetObject
{
    public required SpriteRenderer[] fireRenderer;
    public required Sprite?[] fireSprites;

    /// <summary>Real seconds a flame frame.</summary>
    public float speed = 0.2f;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        Play();
    }

    public override void Die(UnitBase? _unitObject)
    {
        UserDataManager.Instance.RevivePet(UniqueID);
        base.Die(_unitObject);
    }

    public void Play()
    {
        ShowFlame(0);
        StartRoutine(nameof(FireAnimProc), FireAnimProc());
    }

    public void Stop() => StopRoutine(nameof(FireAnimProc));

    private void ShowFlame(int _frame)
    {
        foreach (var flame in fireRenderer)
        {
            flame.Sprite = fireSprites[_frame];
        }
    }

    private IEnumerator<Wait> FireAnimProc()
    {
        // The wait comes before the drawing, so frame 0, already shown by Play, is set again after
        // 0.2 seconds and frame 1 follows at about 0.4.
        for (var frame = 0; ; frame = (frame + 1) % fireSprites.Length)
        {
            // Needs a speed above 0, or the loop ends without yielding.
            for (var shown = 0f; shown < speed; shown += Time.RealDelta)
            {
                yield return Wait.Frame;
            }

            ShowFlame(frame);
        }
    }
}
