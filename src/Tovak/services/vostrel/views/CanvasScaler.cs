namespace Vostrel.View;

/// <summary>Gives the library's canvas the size that its views are laid out for.</summary>
public sealed class CanvasScaler : Component
{
    private const float Short = 1242;
    private const float Long = 2208;

    protected override void OnCreate() =>
        Object.UiRect.Size = Util.getScreenOrientation() == ScreenOrientation.VERTICAL ? new(Short, Long) : new(Long, Short);
}
