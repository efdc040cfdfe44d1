/*
 * Shows a fence's state through two separate switches: ShowDamage picks whole or splintered from
 * the health, and ShowStanding picks upright or rubble from IsLife. Whatever changes IsLife must
 * call ShowStanding afterwards, as Load, Heal and Die do. Setting has to run before them, since it
 * finds the three child objects.
 */
namespace Tovak;

/// <summary>A piece of the camp's wall. It splinters at half its health, and falls into rubble that anyone can cross.</summary>
public class FenceObject : CraftObject
{
    /// <summary>The whole shapes, and the collider.</summary>
    private SceneObject fenceBody = null!;

    /// <summary>The splintered shapes.</summary>
    private SceneObject fenceBreak = null!;

    /// <summary>The rubble.</summary>
    private SceneObject fenceBroken = null!;

    public override void Setting()
    {
        base.Setting();
        (fenceBody, fenceBreak, fenceBroken) = (Object.Find("body")!, Object.Find("break")!, Object.Find("broken")!);
    }

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        unitHP = unitMaxHP = GetCraftMaxHP(-1);
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        ShowStanding();
        return true;
    }

    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        BaseDamage(_damage, _unitObject);
        SoundManager.Play("tovak_sound_ingame_pick_wood_axe");
    }

    public override void Heal(int _value)
    {
        base.Heal(_value);
        ShowStanding();
    }

    /// <summary>
    /// Does not go through base.Die, whose SetBreak(true) would also run BreakReward, play
    /// breakSoundName and switch off the prompt's trigger.
    /// </summary>
    public override void Die(UnitBase? _unitObject)
    {
        if (IsLife)
        {
            CraftDie(_unitObject);
            ShowStanding();
        }
    }

    /// <summary>
    /// A fence at 40 of 100 whose kind now has 150 goes to 90 of 150, while one at 0 stays at 0.
    /// </summary>
    public override void UpdateMaxHP() => ShiftMaxHP(GetCraftMaxHP(-1));

    protected override void ShowDamage() => unitAnim.SetBreak(IsBreak());

    private void ShowStanding()
    {
        fenceBody.SetActive(IsLife);
        fenceBreak.SetActive(IsLife);
        fenceBroken.SetActive(!IsLife);
    }
}
