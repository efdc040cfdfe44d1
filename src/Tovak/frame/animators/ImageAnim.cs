namespace Tovak;

/// <summary>Plays sprites on an image of the interface, each at its own size.</summary>
public sealed class ImageAnim : FrameAnim<Sprite?>
{
    public required Image renderer;

    protected override void ShowFrame(Sprite? _frame)
    {
        renderer.Sprite = _frame;
        renderer.SetNativeSize();
    }
}
