namespace Tovak;

/// <summary>A unit's look: the hit flash, the poison tint and the death fade. Its kinds differ in how they draw a state.</summary>
public class UnitAnimBase : UnitPart
{
    private const float HitSeconds = 0.3f;
    private const float DieSeconds = 1;

    /// <summary>The last key or state that was asked for.</summary>
    public int CurrentAnimKey;

    protected List<SpriteRenderer> rendererList = [];
    protected Color startColor = Color.White;

    /// <summary>The colour to which a hit flash returns.</summary>
    protected Color currentColor = Color.White;

    private bool isInit;

    public override void Setting() => rendererList = [.. Object.GetAll<SpriteRenderer>()];

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        if (!isInit && rendererList.Count > 0)
        {
            isInit = true;
            startColor = currentColor = rendererList[0].Color;
        }
    }

    /// <summary>Puts the look back for a unit that is used again.</summary>
    public virtual void Clear()
    {
        CurrentAnimKey = 0;
        Play(UnitAnimState.Default);
        Paint(startColor);
    }

    /// <summary>Shows a structure's body or a door's position.</summary>
    public virtual void Play(int _animKey) => CurrentAnimKey = _animKey;

    /// <summary>Shows a creature's state.</summary>
    public virtual void Play(UnitAnimState _animKey) => CurrentAnimKey = (int)_animKey;

    /// <summary>Takes effect with the next hit flash.</summary>
    public void SetPoison(bool _isPosion) => currentColor = _isPosion ? MyValue.PoisenColor : startColor;

    public void HitAnim() => StartRoutine(nameof(HitProc), HitProc());

    /// <summary>Fades the unit out, in place of any earlier fade, whose action then never runs.</summary>
    public void DieAnim(Action? _dieEvent) => StartRoutine(nameof(DieProc), DieProc(_dieEvent));

    /// <summary>How far the picture now shown rises above the unit's foot.</summary>
    public float GetHeight()
    {
        var top = Position.Y;
        foreach (var renderer in rendererList)
        {
            if (renderer.Object.IsActive)
            {
                top = MathF.Max(top, renderer.Object.Position.Y + renderer.Bounds.Max.Y);
            }
        }

        return top - Position.Y;
    }

    protected void Paint(Color _color)
    {
        foreach (var renderer in rendererList)
        {
            renderer.Color = _color;
        }
    }

    private IEnumerator<Wait> HitProc()
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.Delta / HitSeconds;
            Paint(Color.Lerp(MyValue.HitColor, currentColor, t));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DieProc(Action? _dieEvent)
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.Delta / DieSeconds;
            Paint(Color.Lerp(currentColor, MyValue.AlphaColor, t));
            yield return Wait.Frame;
        }

        _dieEvent?.Invoke();
    }
}
