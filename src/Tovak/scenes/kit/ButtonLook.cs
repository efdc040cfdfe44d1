namespace Tovak.Scenes;

/// <summary>Sinks a lipped button and its face while it is held, and dims the face while the button is off.</summary>
public sealed class ButtonLook : Component
{
    private const float Depth = 7;
    private const float DisabledAlpha = 0.7f;

    private Sprite? raised;
    private UiGroup? fade;
    private bool isSunk;

    public required TovakButton Button { get; init; }

    public required UiRect Face { get; init; }

    public required Sprite? Pressed { get; init; }

    protected override void OnLateUpdate()
    {
        (fade ??= Face.Object.Add<UiGroup>()).Alpha = Button.interactable ? 1 : DisabledAlpha;
        if (isSunk == Button.IsClick || Button.buttonImage is not { } back)
        {
            return;
        }

        isSunk = Button.IsClick;
        raised = isSunk ? back.Sprite : raised;
        back.Sprite = isSunk ? Pressed : raised;
        Face.Offset = new Vector2(0, isSunk ? -Depth : 0);
    }
}
