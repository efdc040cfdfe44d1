namespace Tovak;

/// <summary>Lends a health bar to a unit that is hit or healed, until a moment after the last change.</summary>
public sealed class UnitHPManager : Component
{
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 0.5f;

    /// <summary>Over a tall tree the bar stays down in the crown, where the player is looking.</summary>
    private const float HighestLift = 1.4f;

    private const string FadeIn = "Alpha";
    private const string Hold = "AlphaDelay";
    private const string FadeOut = "AlphaHide";

    /// <summary>The parent of all bars. An inactive child is free.</summary>
    public required SceneObject poolTrans;

    private readonly Dictionary<UnitBase, UnitHPUI> unitHPDic = [];

    public static UnitHPManager? Instance => Shared<UnitHPManager>.Value;

    /// <summary>Shows or refreshes the unit's bar. With every bar in use, the unit goes without.</summary>
    public static void ShowHP(UnitBase _unit, bool _isEnemy) => Instance?.Show(_unit, _isEnemy);

    /// <summary>Takes the unit's bar back, at once or after a fade.</summary>
    public static void HideHP(UnitBase _unit, bool _isNow) => Instance?.Hide(_unit, _isNow);

    /// <summary>The first free bar, if there is one.</summary>
    public UnitHPUI? GetUnitHPUI() => poolTrans.Children.FirstOrDefault(static bar => !bar.IsActiveSelf)?.Get<UnitHPUI>();

    protected override void OnCreate() => Shared<UnitHPManager>.Value = this;

    // Each frame rather than each physics step: units and the camera are drawn between steps, and the bars would tremble.
    protected override void OnLateUpdate()
    {
        foreach (var (unit, bar) in unitHPDic)
        {
            if (unit.Exists() && Camera.Main is { } camera)
            {
                bar.Position = camera.WorldToCanvas(unit.Object.DrawnPosition + new Vector2(0, bar.Lift)).WithZ(0);
            }
        }
    }

    private void Show(UnitBase _unit, bool _isEnemy)
    {
        if ((unitHPDic.GetValueOrDefault(_unit) ?? Lend(_unit, _isEnemy)) is not { } bar || !bar.Exists())
        {
            return;
        }

        var (helper, alpha) = (MyHelper.Instance, bar.GetAlpha());
        bar.SetValue(_unit.UnitHP, _unit.UnitMaxHP);
        helper.StopCoroutine(bar.Object, FadeOut);
        helper.StopCoroutine(bar.Object, Hold);
        helper.WaitCallEvent(
            bar.Object,
            FadeIn,
            FadeSeconds * (1 - alpha),
            () => helper.WaitCallEvent(bar.Object, Hold, HoldSeconds, () => Hide(_unit, false)),
            t => bar.SetAlpha(Maths.Lerp(alpha, 1, t)));
    }

    private void Hide(UnitBase _unit, bool _isNow)
    {
        if (!unitHPDic.TryGetValue(_unit, out var bar))
        {
            return;
        }

        var (helper, alpha) = (MyHelper.Instance, bar.GetAlpha());
        if (!_isNow)
        {
            helper.WaitCallEvent(
                bar.Object, FadeOut, FadeSeconds * alpha, () => Hide(_unit, true), t => bar.SetAlpha(Maths.Lerp(alpha, 0, t)));
            return;
        }

        helper.StopCoroutine(bar.Object, FadeIn);
        helper.StopCoroutine(bar.Object, Hold);
        helper.StopCoroutine(bar.Object, FadeOut);
        unitHPDic.Remove(_unit);
        bar.Object.SetActive(false);
    }

    private UnitHPUI? Lend(UnitBase _unit, bool _isEnemy)
    {
        if (GetUnitHPUI() is not { } bar)
        {
            return null;
        }

        unitHPDic[_unit] = bar;
        bar.Object.SetActive(true);
        bar.SetColor(_isEnemy);
        bar.SetAlpha(0);
        bar.Lift = MathF.Min(_unit.UnitAnim?.GetHeight() ?? 0, HighestLift);
        return bar;
    }
}
