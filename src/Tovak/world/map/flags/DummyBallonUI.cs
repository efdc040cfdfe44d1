namespace Tovak;

/// <summary>The balloon in which a marker flag is given its colour. It opens with the list of colours open.</summary>
public sealed class DummyBallonUI : StructureBallon
{
    public required Image colorButtonImage;
    public required Sprite?[] colorImageSpriteArray;
    public required UIScale colorPanelUI;

    private DummyObject? dummyObject;

    public void Init(DummyObject _dummyObj)
    {
        dummyObject = _dummyObj;
        colorButtonImage.Sprite = colorImageSpriteArray[_dummyObj.ColorIndex];
    }

    public override void Show()
    {
        base.Show();
        colorPanelUI.Show();
    }

    public override void Hide()
    {
        colorPanelUI.Hide();
        base.Hide();
    }

    public void OnClickColor()
    {
        if (colorPanelUI.IsShow)
        {
            colorPanelUI.Hide();
        }
        else
        {
            colorPanelUI.Show();
        }
    }

    public void OnClickColorList(int _colorIndex)
    {
        dummyObject?.SetColor(_colorIndex);
        Hide();
    }
}
