namespace Tovak;

/// <summary>The antenna, at which skills and drones are bought during a run.</summary>
public sealed class CharacterSkillObject : CraftObject
{
    public override void ShowUI() => GUIManager.Instance.CharacterSkillUI.Show();
}
