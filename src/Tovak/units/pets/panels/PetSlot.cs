namespace Tovak;

/// <summary>A carousel's cell for a pet, with its health, the time until it revives, and a button that dismisses it.</summary>
public sealed class PetSlot : CharacterSlot
{
    public required UiGroup group;
    public required SceneObject closeButton;
    public required Image hpGaugeImage;
    public required Label reviveTimeText;

    private Action<int>? onClickCloseEvent;

    public void Init(int _index, Action<int>? _onClickEvent, Action<CharacterSlot>? _onCenterEvent, Action<int>? _onClickCloseEvent)
    {
        SlotIndex = _index;
        Init(_onClickEvent, _onCenterEvent, _onClickCloseEvent);
        reviveTimeText.Object.SetActive(false);
    }

    public void Init(Action<int>? _onClickEvent, Action<CharacterSlot>? _onCenterEvent, Action<int>? _onClickCloseEvent)
    {
        Init(UniqueID, _onClickEvent, _onCenterEvent);
        onClickCloseEvent = _onClickCloseEvent;
    }

    /// <summary>It is no part of the characters' carousel, and does not report to it.</summary>
    public override void ScrollCellIndex(int _idx) { }

    public void SetGague(float _value) => hpGaugeImage.Fill = _value;

    public void SetCloseButton(bool _isShow) => closeButton.SetActive(_isShow);

    public void SetAlpha(float _value) => group.Alpha = _value;

    public void SetTime(int _time)
    {
        reviveTimeText.Object.SetActive(true);
        reviveTimeText.Text = MyHelper.GetTimeString(_time, 4);
    }

    public void OnClickCloseButton() => onClickCloseEvent?.Invoke(SlotIndex);
}
