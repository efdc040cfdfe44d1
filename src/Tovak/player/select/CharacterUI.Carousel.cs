namespace Tovak;

// The carousel. Whoever is brought to the middle is shown, and is played if owned.
public sealed partial class CharacterUI
{
    // Pixels a second. A fling settles on the first character that it meets below FlingSpeed.
    private const float SnapSpeed = 500;
    private const float TravelSpeed = 1000;
    private const float FlingSpeed = 2000;

    private static readonly int[] characterIDArray = [UnitIds.Tovak, UnitIds.Boss, UnitIds.Druid, UnitIds.BigSister, UnitIds.Architect];

    public required LoopList characterLoopScroll;

    /// <summary>Each character's whole figure: plain, then evolved.</summary>
    public required IReadOnlyDictionary<int, Sprite?[]> characterLookDic;

    /// <summary>Covers the screen until the carousel has first come to rest.</summary>
    public required SceneObject backPanel;

    /// <summary>The list uses these few over and over.</summary>
    private readonly List<CharacterSlot> cells = [];
    private int currentLoopSlotIndex;
    private bool isFirst;

    /// <summary>The first scroll is over, and the player may move the carousel.</summary>
    private bool isInit;

    /// <summary>The carousel snaps to the nearest character; not so on its way to a clicked one.</summary>
    private bool isInitScroll;
    private bool isClick;

    public CharacterSlot? CenterSlot => cells.Find(cell => cell.SlotIndex == currentLoopSlotIndex);

    public static int GetCharacterIndex(int _slotIndex) =>
        (_slotIndex % characterIDArray.Length + characterIDArray.Length) % characterIDArray.Length;

    /// <summary>The list has given a cell a new place.</summary>
    public void AddSlot(CharacterSlot _slot)
    {
        if (!cells.Contains(_slot))
        {
            cells.Add(_slot);
        }

        _slot.Init(CharacterAt(_slot.SlotIndex), ClickLoopCharacterSlot, UpdateCenterSlot);
        Dress(_slot);
    }

    public void ClickLoopCharacterSlot(int _slotIndex)
    {
        if (isInit)
        {
            TravelTo(_slotIndex, OnClickSelect);
        }
    }

    /// <summary>A cell is near the middle.</summary>
    public void UpdateCenterSlot(CharacterSlot _slot)
    {
        if (!isInit || _slot.SlotIndex == currentLoopSlotIndex)
        {
            return;
        }

        SoundManager.Play("tovak_sound_ui_btn_select");
        (currentLoopSlotIndex, currentTabIndex) = (_slot.SlotIndex, SkillTabs.Shared);
        OnClickSelect();
        if (!isClick)
        {
            SnapBelow(FlingSpeed);
        }
    }

    protected override void OnUpdate()
    {
        if (isInit && Input.WasPressed(Key.Pointer))
        {
            // A journey that is stopped never arrives, so snapping comes back here.
            (isClick, isInitScroll) = (true, true);
            characterLoopScroll.ScrollCompleted = null;
            characterLoopScroll.Stop();
        }

        if (isClick && !Input.IsHeld(Key.Pointer))
        {
            isClick = false;
            SnapBelow(SnapSpeed);
        }
    }

    /// <summary>A carousel that is left while it turns must not go on choosing characters unseen.</summary>
    protected override void OnDisable()
    {
        if (isInit && characterLoopScroll.Exists())
        {
            (isClick, isInitScroll) = (false, true);
            characterLoopScroll.ScrollCompleted = null;
            characterLoopScroll.Distance = currentLoopSlotIndex * characterLoopScroll.Pitch;
        }
    }

    private static int CharacterAt(int _slotIndex) => characterIDArray[GetCharacterIndex(_slotIndex)];

    private void Init()
    {
        if (isFirst)
        {
            return;
        }

        isFirst = true;
        currentLoopSlotIndex = Math.Max(0, Array.IndexOf(characterIDArray, User.CurrentCharacterID));
        characterLoopScroll.TotalCount = LoopList.Endless;
        characterLoopScroll.Refill(currentLoopSlotIndex);
        TravelTo(currentLoopSlotIndex, OnFirstArrival);
    }

    private void OnFirstArrival()
    {
        isInit = true;
        backPanel.SetActive(false);
        if (!User.IsTutorial)
        {
            characterLoopScroll.TakesDrags = false;
            if (TutorialManager.Instance?.GetTutorialInfo(TutorialKeys.SelectCharacter) is { } step && CenterSlot is { } slot)
            {
                step.CursorTargetObject = slot.Object;
                step.ShowObjectList.Add(slot.Object);
            }

            OnClickSelect();
        }

        LoadingManager.IsLoadComplete = true;
    }

    private void TravelTo(int _slotIndex, Action _arrived)
    {
        isInitScroll = false;
        characterLoopScroll.ScrollToCell(_slotIndex, TravelSpeed);
        characterLoopScroll.ScrollCompleted = () =>
        {
            characterLoopScroll.ScrollCompleted = null;
            (currentLoopSlotIndex, isInitScroll) = (_slotIndex, true);
            _arrived();
        };
    }

    private void SnapBelow(float _speed)
    {
        if (isInitScroll && characterLoopScroll.Speed <= _speed)
        {
            characterLoopScroll.ScrollToCell(currentLoopSlotIndex, SnapSpeed);
        }
    }

    private Sprite? LookOf(int _characterID) =>
        characterLookDic[_characterID][User.GetCharacter(_characterID) is { IsLimit: true } ? 1 : 0];

    private void Dress(CharacterSlot _slot)
    {
        _slot.SetSprite(LookOf(_slot.UniqueID));
        _slot.SetName(DataTable.Unit[_slot.UniqueID].UnitName);
        _slot.SetPreviewColor(_slot.UniqueID == User.CurrentCharacterID ? Color.White : MyValue.CharacterSlotGray);
    }
}
