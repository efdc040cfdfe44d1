namespace Tovak;

public sealed partial class GUIManager
{
    /// <summary>The antenna's window.</summary>
    public required CharacterSkillUI CharacterSkillUI;
}
