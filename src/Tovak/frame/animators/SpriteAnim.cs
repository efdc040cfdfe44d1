namespace Tovak;

/// <summary>Plays sprites in the world.</summary>
public sealed class SpriteAnim : FrameAnim<Sprite?>
{
    public required SpriteRenderer renderer;

    protected override void ShowFrame(Sprite? _frame) => renderer.Sprite = _frame;
}
