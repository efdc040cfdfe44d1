/*
 * Turns a state into parameters of the animators: walking is a bool that holds until changed,
 * attack and death are triggers. Other states change nothing, and neither overload writes
 * CurrentAnimKey.
 */
namespace Tovak;

/// <summary>Draws a unit with animators that have the movements "walk", "attack" and "die".</summary>
public sealed class UnitAnim : UnitAnimBase
{
    public Animator[] unitAnim = [];

    public override void Play(UnitAnimState _animKey) => Play((int)_animKey);

    public override void Play(int _animKey)
    {
        var state = (UnitAnimState)_animKey;
        foreach (var animator in unitAnim)
        {
            if (state is UnitAnimState.Default or UnitAnimState.Walk)
            {
                // Default clears the bool, which is what ends a walk.
                animator.SetBool("walk", state == UnitAnimState.Walk);
            }
            else if (state is UnitAnimState.Attack or UnitAnimState.Die)
            {
                animator.SetTrigger(state == UnitAnimState.Attack ? "attack" : "die");
            }
        }
    }
}
