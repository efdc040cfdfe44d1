namespace Tovak;

/// <summary>A cell of a carousel. It grows as it nears the middle of the screen, and reports being there.</summary>
public class CharacterSlot : Component, ILoopCell
{
    /// <summary>How far from the middle a cell begins to grow.</summary>
    private static readonly float Reach = 0.1f * DrawList.CanvasSize.X;

    public required Image previewImage;
    public required Label nameText;
    public SceneObject[] gradeIconArray = [];

    protected Action<int>? onClickEvent;
    private Action<CharacterSlot>? onCenterEvent;
    private Vector2 startSize;

    /// <summary>Its place on the carousel, which has no ends: any integer.</summary>
    public int SlotIndex { get; protected set; }

    public int UniqueID { get; protected set; }

    public void Init(int _index, Action<int>? _onClickEvent) => (SlotIndex, onClickEvent) = (_index, _onClickEvent);

    public void Init(int _uniqueID, Action<int>? _onClickEvent, Action<CharacterSlot>? _onCenterEvent) =>
        (UniqueID, onClickEvent, onCenterEvent) = (_uniqueID, _onClickEvent, _onCenterEvent);

    public virtual void ScrollCellIndex(int _idx)
    {
        SlotIndex = _idx;
        CharacterUI.Instance.AddSlot(this);
    }

    public void OnClickSlot() => onClickEvent?.Invoke(SlotIndex);

    public void SetName(string _text) => nameText.Text = _text;

    public void SetSprite(Sprite? _sprite) => Wear(previewImage, _sprite);

    public void SetPreviewColor(Color _color) => previewImage.Color = _color;

    public void SetGrade(int _grade)
    {
        for (var i = 0; i < gradeIconArray.Length; i++)
        {
            gradeIconArray[i].SetActive(i < _grade);
        }
    }

    public void ZoomIn(float _zoomPower) => Zoom(_zoomPower, 0.3f);

    public void ZoomOut() => Zoom(1, 0.15f);

    /// <summary>Changes the picture, while the old one swells and fades away.</summary>
    public void LimitEffect(Sprite? _sprite, Action? _action = null)
    {
        var picture = previewImage.Object;
        var shed = new SceneObject("Shed", picture.Parent) { LocalPosition = picture.LocalPosition, LocalScale = picture.LocalScale };
        var image = shed.Add(new Image { BlocksPointer = false });
        Wear(image, previewImage.Sprite);
        shed.UiRect.Floats = true;
        image.FadeTo(0, 0.3f).RealTime();
        shed.ScaleTo(picture.LocalScale * 2, 0.3f).RealTime().Then(() =>
        {
            shed.Destroy();
            _action?.Invoke();
        });
        SetSprite(_sprite);
    }

    protected override void OnUpdate()
    {
        var nearness = 1 - MathF.Abs(Position.X) / Reach;
        Object.LocalScale = new Vector2(1 + 0.5f * Maths.Clamp01(nearness));
        if (nearness > 0.25f)
        {
            onCenterEvent?.Invoke(this);
        }
    }

    /// <summary>Figures differ in size, so each is shown at its own, with its feet where the last one's were.</summary>
    private static void Wear(Image _image, Sprite? _sprite)
    {
        _image.UiRect.Pivot = _image.UiRect.Grip = _sprite != null ? _sprite.Pivot / _sprite.Size : Anchor.Center;
        _image.ShowIcon(_sprite);
    }

    private void Zoom(float _power, float _duration)
    {
        previewImage.Object.KillTweens();
        if (startSize == Vector2.Zero)
        {
            startSize = previewImage.UiRect.Size;
        }

        previewImage.UiRect.SizeTo(startSize * _power, _duration).RealTime();
    }
}
