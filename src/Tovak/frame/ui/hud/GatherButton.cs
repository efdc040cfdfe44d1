/*
 * Pointer and Space are tracked apart and merged in Hold, which changes the look and tells the
 * joystick only when the button as a whole becomes held or released. Pressing Space under a held
 * pointer therefore starts nothing new, and gathering ends when both are up.
 */
namespace Tovak;

/// <summary>Has the player gather for as long as it is held. Space stands for it, whenever the pointer could reach it too.</summary>
public sealed class GatherButton : Component, IPressHandler
{
    public required Image backImage;
    public required Sprite? pressedSprite;

    /// <summary>Sinks with the button.</summary>
    public required UiRect face;

    private Sprite? raisedSprite;
    private bool isPointerDown;
    private bool isKeyDown;

    private bool IsHeld => isPointerDown || isKeyDown;

    public void OnPointerDown(PointerEvent _pointer) => Hold(true, isKeyDown);

    public void OnPointerUp(PointerEvent _pointer) => Hold(false, isKeyDown);

    protected override void OnCreate() => raisedSprite = backImage.Sprite;

    /// <summary>
    /// Space takes hold only while this object is the one found at its own position, but once held
    /// it lasts until the key is up, even if something covers the button.
    /// </summary>
    protected override void OnUpdate() =>
        Hold(isPointerDown, Input.IsHeld(Key.Space) && (isKeyDown || Ui.ObjectAt(Position.XY) == Object));

    /// <summary>
    /// Lets go of both, so that gathering ends with the button.
    /// </summary>
    protected override void OnDisable() => Hold(false, false);

    private void Hold(bool _isPointerDown, bool _isKeyDown)
    {
        var wasHeld = IsHeld;
        (isPointerDown, isKeyDown) = (_isPointerDown, _isKeyDown);
        if (IsHeld == wasHeld)
        {
            return;
        }

        backImage.Sprite = IsHeld ? pressedSprite : raisedSprite;
        face.Offset = new Vector2(0, IsHeld ? -10 : 0);
        if (IsHeld)
        {
            Joystick.Instance?.OnPickingEnter();
        }
        else
        {
            Joystick.Instance?.OnPickingExit();
        }
    }
}
