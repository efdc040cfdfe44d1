namespace Vostrel.View;

/// <summary>A view with a place and a size for each way up of the screen.</summary>
public abstract class ResponsiveView : View
{
    public Vector2 verticalInitPos;
    public Vector2 verticalInitSize;
    public Vector2 horizontalInitPos;
    public Vector2 horizontalInitSize;
    public bool respondOnEnable;

    public void respond() => (Object.UiRect.Size, Object.UiRect.Offset) = Util.getScreenOrientation() == ScreenOrientation.HORIZONTAL
        ? (horizontalInitSize, horizontalInitPos)
        : (verticalInitSize, verticalInitPos);

    protected override void OnStart() => respond();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (respondOnEnable)
        {
            respond();
        }
    }
}
