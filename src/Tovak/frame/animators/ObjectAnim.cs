namespace Tovak;

/// <summary>Plays objects, of which one is active at a time.</summary>
public sealed class ObjectAnim : FrameAnim<SceneObject>
{
    private SceneObject? currentSprite;

    protected override void ShowFrame(SceneObject _frame)
    {
        currentSprite?.SetActive(false);
        currentSprite = _frame;
        _frame.SetActive(true);
    }
}
