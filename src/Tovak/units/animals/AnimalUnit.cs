/*
 * Runs an animal from pool to carcass. Init readies the parts and starts the mind and the dung
 * routine; from then on each Move copies the position into testObject, the spawn record, and saves
 * it now and then. Die ends the life, destroys the object and leaves a carcass and the spoils
 * behind.
 */
using System.Globalization;

namespace Tovak;

/// <summary>A resource that walks. It carries its spawn point along, drops dung, and leaves a carcass.</summary>
public class AnimalUnit : PickingObject
{
    private const float RecordSeconds = 2;
    private const float PooSeconds = 15;

    public UnitAI? UnitAI;

    /// <summary>Seconds for which the carcass lies.</summary>
    public float collectDuration = 60;

    /// <summary>Seconds of movement since the spawn point's record was last refreshed.</summary>
    private float time;

    public override void Setting()
    {
        base.Setting();
        UnitAI = Object.Get<UnitAI>();
    }

    public override void Init(TestObject _testObj)
    {
        // It comes from the pool as it was put away, perhaps in the middle of an attack.
        (UnitAnim as UnitTestAnim)?.Reset();
        UnitAttack?.IsAttack = false;
        UnitListener?.SetEnable(true);

        base.Init(_testObj);
        // Follows base.Init, since the sensor's range may fall back on the attack range set there.
        InitListener();
        UnitAI?.Init(this);
        UnitAI?.Play();
        // Started by name, so that StopPoo can end this routine alone.
        StartRoutine(nameof(PooProc), PooProc());
    }

    public override void Move(Vector2 _dir)
    {
        base.Move(_dir);
        if (testObject == null)
        {
            return;
        }

        testObject.Position = Position;
        time += Time.Delta;
        // Saving every frame would be wasteful, so the time of the moves is summed: at 0.02
        // seconds a frame, about every hundredth move saves.
        if (time >= RecordSeconds)
        {
            time = 0;
            testObject.Save(false);
        }
    }

    public override void LookDir(Vector2 _dir) => UnitLookDir?.LookDir(_dir);

    public override void Die(UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        Perish();
        UnitAnim?.Play(UnitAnimState.Die);
        unitDieEvent?.Invoke();
        Object.Destroy();
        LeaveCarcass();
        Spill();
    }

    /// <summary>
    /// Values pair with keys by position, so both lists must change together. The invariant culture
    /// keeps a decimal comma out of the numbers.
    /// </summary>
    public override string SavePicking() => string.Create(
        CultureInfo.InvariantCulture,
        $$"""{"keys":["unitHP","unitMaxHP","position.x","position.y","position.z"],"values":[""" +
        $"\"{unitHP}\",\"{unitMaxHP}\",\"{Position.X:G7}\",\"{Position.Y:G7}\",\"{Position.Z:G7}\"]}}");

    protected void StopPoo() => StopRoutine(nameof(PooProc));

    private IEnumerator<Wait> PooProc()
    {
        while (true)
        {
            yield return PooSeconds;
            if (MaterialObject.Create(ItemIds.Dung, 1, Position) is { } dung)
            {
                // Grows from nothing to its own size in 0.3 seconds.
                dung.Object.LocalScale = Vector2.Zero;
                dung.Object.ScaleTo(dung.StartScale, 0.3f);
            }
        }
    }

    private void LeaveCarcass()
    {
        // Create adds the offset back and accepts only ids from Deer to Boar, so an animal outside
        // that range leaves no carcass.
        if (AnimalPickingObject.Create(UniqueID - UnitIds.CarcassOffset, Position) is not { } carcass)
        {
            return;
        }

        carcass.Object.LocalScale = UnitLookDir?.GetScaleDir() ?? Vector2.One;
        carcass.AnimalDieDir = UnitLookDir?.IsDir() ?? 0;
        carcass.UnitAnim?.Play(carcass.AnimalDieDir == 1 ? UnitAnimState.Die : UnitAnimState.Default);
        carcass.ExpireIn(collectDuration);
        GameManager.Instance?.AddAnimalPicking(carcass);
    }
}
