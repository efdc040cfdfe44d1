/*
 * Show and Hide flip isShow at once, so a repeated call is ignored, and then start Animate, which
 * counts real time over the length of the animator's state.
 */
namespace Tovak;

/// <summary>A panel that plays its animator's "show" and "hide", and refuses the back key meanwhile.</summary>
public sealed class UIAnim : UIBase
{
    public required Animator anim;

    private bool isShow;

    public override void Show()
    {
        if (!isShow)
        {
            isShow = true;
            base.Show();
            StartRoutine(nameof(Animate), Animate(true));
        }
    }

    public override void Hide()
    {
        if (isShow)
        {
            (isShow, TakesInput) = (false, false);
            StartRoutine(nameof(Animate), Animate(false));
        }
    }

    private IEnumerator<Wait> Animate(bool _isOpening)
    {
        // Has to come after base.Show, which sets this to true and would let the back key in
        // during the opening.
        isPossibleBack = false;
        anim.Enabled = true;
        anim.SetTrigger(_isOpening ? "show" : "hide");
        for (var t = 0f; t <= 1;)
        {
            t += Time.RealDelta / anim.StateLength;
            yield return Wait.PhysicsStep;
        }

        if (!_isOpening)
        {
            // Waits for the movement to end, because it can deactivate the object being animated.
            base.Hide();
        }

        isPossibleBack = true;
        anim.Enabled = false;
    }
}
