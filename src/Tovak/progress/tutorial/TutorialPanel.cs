namespace Tovak;

/// <summary>What one type of tutorial step shows: a text on a card and, but for descriptions, a cursor.</summary>
public sealed class TutorialPanel : Component
{
    public required UiGroup card;
    public required Label text;
    public SceneObject? cursorObject;

    /// <summary>The mirrored child of the cursor, whose tip stays in place.</summary>
    public SceneObject? cursorFlip;

    /// <summary>Where the card rests.</summary>
    public Vector2 startPos;

    /// <summary>Opens the panel with a key's text, the card at some distance from its resting place.</summary>
    public void Show(string _textKey, Vector2 _textPos)
    {
        Object.SetActive(true);
        text.Text = LocalizingDataManager.GetText(_textKey);
        card.Object.UiRect.Offset = startPos + _textPos;
        card.Object.KillTweens();
        card.Alpha = 1;
    }

    public void Flip(bool _isFlipX, bool _isFlipY) => cursorFlip?.LocalScale = new Vector2(_isFlipX ? -1 : 1, _isFlipY ? -1 : 1);
}
