namespace Tovak;

/// <summary>The bedroom, which opens the character screen.</summary>
public sealed class BedroomObject : CraftObject
{
    public override void ShowUI() => GUIManager.Instance.CharacterUI?.Show();
}
