namespace Tovak;

/// <summary>One structure of the build menu: its picture, its name, what it does and what it costs.</summary>
public sealed class BuildSlot : Component
{
    public required Image backImage;
    public required Sprite? backSprite;

    /// <summary>The back while the materials are short.</summary>
    public required Sprite? lockBackSprite;
    public required Image iconImage;
    public required ItemSlot[] matSlotArray;
    public required Label nameText;
    public required Label attackText;
    public required Label hpText;
    public required Label dscText;
    public required Label craftEnergyText;
    public required SceneObject cursorPanelObj;
    public required SceneObject attackLabel;
    public required SceneObject hpLabel;

    /// <summary>The row of attack and health, which shares its place with the description.</summary>
    public required SceneObject statPanel;
    public required SceneObject infoButton;
    public required SceneObject cancelButton;
    public Color enoughColor;
    public Color shortColor;

    private Action<int>? onClickSlotEvent;
    private bool hasStats;

    public int SlotIndex { get; private set; }

    public void Init(int _slotIndex, Action<int> _onClickSlot) => (SlotIndex, onClickSlotEvent) = (_slotIndex, _onClickSlot);

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    public void SetName(string _name) => nameText.Text = _name;

    public void SetDsc(string _dsc) => dscText.Text = _dsc;

    /// <summary>Shows the description for good, for a structure that has no figures to show.</summary>
    public void SetActiveDsc(bool _isActive)
    {
        hasStats = !_isActive;
        SetInfo(false);
    }

    /// <summary>Shows the description in place of the figures, or the figures again.</summary>
    public void SetInfo(bool _isInfo)
    {
        dscText.Object.SetActive(_isInfo || !hasStats);
        statPanel.SetActive(!_isInfo && hasStats);
    }

    /// <summary>The chosen slot has a frame, and a cancel button in its corner.</summary>
    public void SetCursor(bool _isActive)
    {
        cursorPanelObj.SetActive(_isActive);
        cancelButton.SetActive(_isActive);
        infoButton.SetActive(!_isActive && hasStats);
    }

    public void SetDisable(bool _isDisable) => backImage.Sprite = _isDisable ? lockBackSprite : backSprite;

    public void SetCraftEnergy(int _value) => craftEnergyText.Text = $"{_value}";

    public void SetAttack(int _value) => ShowStat(attackLabel, attackText, $"{_value}", _value > 0);

    public void SetAttack(string _text) => ShowStat(attackLabel, attackText, _text, true);

    public void SetHP(int _value) => ShowStat(hpLabel, hpText, $"{_value}", _value > 0);

    public void SetMat(MatInfo[] _materials)
    {
        foreach (var (i, slot) in matSlotArray.Index())
        {
            slot.Object.SetActive(i < _materials.Length);
            if (i < _materials.Length)
            {
                var cost = _materials[i];
                slot.SetIcon(DataTable.Item[cost.MatID].ItemSprite);
                slot.SetCountSpace(UserDataManager.Instance.GetItem(cost.MatID), cost.Count);
                slot.SetColor(UserDataManager.Instance.IsCheckItem(cost) ? enoughColor : shortColor);
            }
        }
    }

    public void OnClickSlot() => onClickSlotEvent?.Invoke(SlotIndex);

    public void OnClickInfo() => SetInfo(statPanel.IsActiveSelf);

    public void OnCloseButton() => CraftManager.Instance.CancelBuildMode();

    /// <summary>Hops once.</summary>
    public void DisableEffect() => Object.JumpTo(Vector3.UnitY * 2, 50, 0.3f).Relative().RealTime();

    private static void ShowStat(SceneObject _label, Label _text, string _value, bool _isShown)
    {
        _text.Text = _value;
        _label.SetActive(_isShown);
    }
}
