namespace Tovak;

// How the screen comes and goes.
public sealed partial class LoadingManager
{
    private const float LogoDrop = 500;

    public required UiGroup mainPanel;

    /// <summary>The pattern that bobs behind everything.</summary>
    public required UiGroup backPanel;

    /// <summary>The tip's card, which opens from nothing.</summary>
    public required UiRect loadingPanel;
    public required SceneObject logo;
    public required Image[] gradationImage;
    public required Curve animCurve;

    private Vector2 startSizeDelta;
    private Vector3 startLogoStartPos;
    private Vector3 startLogoEndPos;
    private Tween? bob;
    private Tween[] movement = [];

    /// <summary>Takes the card's size and the logo's place, as they stand now, for those of the open screen.</summary>
    public void Init()
    {
        startSizeDelta = loadingPanel.Size;
        startLogoEndPos = logo.LocalPosition;
        startLogoStartPos = startLogoEndPos - Vector3.UnitY * LogoDrop;
    }

    public void On() => Pose(1, startSizeDelta, startLogoEndPos);

    public void Off() => Pose(0, Vector2.Zero, startLogoStartPos);

    public void Show(Action? _completeEvent = null)
    {
        Animate(1, startSizeDelta, startLogoEndPos, 0.3f, _completeEvent);
        bob?.Kill();
        backPanel.Object.LocalPosition = Vector3.Zero;
        bob = backPanel.Object.MoveLocalYTo(60, 3).Ease(Curve.InOutQuad).Yoyo().RealTime();
    }

    public void Hide(Action? _completeEvent = null) => Animate(0, Vector2.Zero, startLogoStartPos, 1, _completeEvent);

    private void Pose(float _alpha, Vector2 _size, Vector3 _logoPos)
    {
        mainPanel.Alpha = backPanel.Alpha = _alpha;
        loadingPanel.Size = _size;
        logo.LocalPosition = _logoPos;
        Array.ForEach(gradationImage, image => image.Color = Color.White.WithAlpha(_alpha));
    }

    /// <summary>Takes over from the movement before it, whose action then never runs.</summary>
    private void Animate(float _alpha, Vector2 _size, Vector3 _logoPos, float _duration, Action? _completeEvent)
    {
        Array.ForEach(movement, tween => tween.Kill());
        movement =
        [
            mainPanel.FadeTo(_alpha, _duration).RealTime().Then(_completeEvent),
            backPanel.FadeTo(_alpha, 0.5f).RealTime(),
            loadingPanel.SizeTo(_size, 0.4f).Ease(animCurve).RealTime(),
            logo.MoveLocalTo(_logoPos, 0.3f).RealTime(),
            .. gradationImage.Select(image => image.FadeTo(_alpha, 0.3f).RealTime()),
        ];
    }
}
