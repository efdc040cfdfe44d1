/*
 * Pointer events and IsInteractable change the state, and ShowState turns it into one tint that
 * goes through ShowTint to CrossFade. A subclass can override ShowTint to fade other graphics, or
 * several, with CrossFade. While the component is not live the state is still recorded but not
 * shown; OnEnable then shows it without a fade.
 */
namespace Tovak.Engine;

/// <summary>The plain button: it tints a graphic by its state, and a click runs all its listeners.</summary>
public class TintButton : Component, IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>
    /// The latest fade of each graphic; finished ones stay until replaced, and killing those
    /// changes nothing.
    /// </summary>
    private readonly Dictionary<Graphic, Tween> fades = [];
    private bool isHeld;
    private bool isHovered;

    public EventList Clicked { get; init; } = [];

    public Graphic? Target { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color HighlightedTint { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Seconds of real time.</summary>
    public float FadeDuration { get; set; } = 0.1f;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public void OnPointerDown(PointerEvent pointer) => SetState(ref isHeld, true);

    public void OnPointerUp(PointerEvent pointer) => SetState(ref isHeld, false);

    public void OnHover(bool isOver) => SetState(ref isHovered, isOver);

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked.Invoke();
        }
    }

    protected internal override void OnEnable() => ShowState(isInstant: true);

    protected virtual void ShowTint(Color tint, bool isInstant)
    {
        if (Target != null)
        {
            CrossFade(Target, tint, isInstant);
        }
    }

    protected void CrossFade(Graphic graphic, Color tint, bool isInstant)
    {
        // Also needed before an instant change, as a running fade would overwrite the tint at its
        // next step.
        fades.GetValueOrDefault(graphic)?.Kill();
        if (isInstant)
        {
            graphic.Tint = tint;
        }
        else
        {
            // The tween reads its start from the graphic at its first step, so an interrupted fade
            // goes on from the tint it had reached.
            fades[graphic] = Tween.Of(graphic.Object, () => graphic.Tint, value => graphic.Tint = value, tint, FadeDuration).RealTime();
        }
    }

    private void SetState(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }

    private void ShowState(bool isInstant = false)
    {
        if (IsLive)
        {
            // The first state that holds wins: a held button keeps PressedTint even when the
            // pointer has left it, and a disabled one shows neither press nor hover.
            ShowTint(!IsInteractable ? DisabledTint : isHeld ? PressedTint : isHovered ? HighlightedTint : NormalTint, isInstant);
        }
    }
}
