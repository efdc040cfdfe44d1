/*
 * Numbers the states from Default at 0, to match the int keys of Play.
 */
namespace Tovak;

public enum UnitAnimState
{
    Default,
    Walk,
    Attack,
    Die,
    Skill,
    LongAttack,
    LongAttackReaction,
}
