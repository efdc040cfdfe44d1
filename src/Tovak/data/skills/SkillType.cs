namespace Tovak;

/// <summary>The side of the game that a skill helps with.</summary>
public enum SkillType
{
    Fight,
    Craft,
    Collect,
}
