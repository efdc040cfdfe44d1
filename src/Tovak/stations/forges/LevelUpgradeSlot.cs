/*
 * Shows one row of the upgrade window. LevelUpgradeUI calls Init first, then pushes in the texts,
 * and pushes the strength again after a purchase; the slot itself keeps no level or craft ID.
 */
namespace Tovak;

/// <summary>One kind of defence in a forge's list.</summary>
public sealed class LevelUpgradeSlot : IconSlot
{
    public required Label nameText;
    public required SceneObject cursorPanel;
    public required Image previewBackImage;
    public required Sprite? statusBackSprite;
    public required Sprite? infoBackSprite;
    public required Label attackText;
    public required Label hpText;

    public override void Init(int _index, Action<int>? _onClickEvent)
    {
        base.Init(_index, _onClickEvent);
        // Both forges reuse the slots, so a cursor left from the last visit is cleared here.
        SetCursor(false);
    }

    public void SetCursor(bool _isOn) => cursorPanel.SetActive(_isOn);

    public void SetName(string _name) => nameText.Text = _name;

    public void SetDisable(bool _isDisable) => previewBackImage.Sprite = _isDisable ? infoBackSprite : statusBackSprite;

    public void SetAttack(int _attack) => SetAttack($"{_attack}");

    public void SetAttack(string _text) => attackText.Text = _text;

    public void SetHP(int _hp) => hpText.Text = $"{_hp}";
}
