namespace Vostrel.View;

/// <summary>An image of one type of promotion. It starts unseen, and switches itself off when the promotion is another or none.</summary>
public abstract class View : OverlayPart
{
    public static readonly Color NOT_VISIBLE = Color.White.WithAlpha(0);

    public PromotionType type;

    protected Image render => field ??= Object.GetInChildren<Image>()!;

    protected override void OnCreate() => (render.Color, render.BlocksPointer) = (NOT_VISIBLE, false);

    protected override void onLoaded(bool _isSuccess) => Object.SetActive(_isSuccess && type == promotion.type);

    protected override void onShow() => render.BlocksPointer = true;

    protected override void onHide() => render.BlocksPointer = false;
}
