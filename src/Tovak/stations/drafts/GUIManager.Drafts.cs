namespace Tovak;

// The windows of structures that a run never places. A scene that does place them sets these.
public sealed partial class GUIManager
{
    public CharacterUI? CharacterUI { get; set; }

    public UpgradeUI? UpgradeUI { get; set; }
}
