namespace Tovak.Engine;

/// <summary>Keeps the live canvases: hands them the pointer first in a frame, and lays them out last.</summary>
internal sealed class UiSystem : AppSystem
{
    private readonly List<ShownGraphic> shown = [];
    private readonly PointerDispatch dispatch = new();

    public static UiSystem Current => App.Current.System<UiSystem>();

    public List<Canvas> Canvases { get; } = [];

    /// <summary>The enabled graphics of the canvases that are not hidden, back to front. The list is used again by the next call.</summary>
    public List<ShownGraphic> Collect()
    {
        shown.Clear();
        Canvases.Sort(static (a, b) => (a.Order, a.Object.Id).CompareTo((b.Order, b.Object.Id)));
        foreach (var canvas in Canvases)
        {
            var (isHidden, alpha, blocks) = (canvas.IsHidden, 1f, true);
            for (var above = canvas.Object.Parent; above != null; above = above.Parent)
            {
                isHidden |= above.Get<Canvas>() is { IsHidden: true };
                ApplyGroup(above, ref alpha, ref blocks);
            }

            if (!isHidden)
            {
                Collect(canvas.Object, canvas.Order, Clip.WholeCanvas, alpha, blocks);
            }
        }

        return shown;
    }

    protected internal override void ReadInput() => dispatch.Run();

    protected internal override void LoseFocus() => dispatch.Release(isClick: false);

    protected internal override void EndFrame()
    {
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsHidden)
            {
                canvas.Object.UiRect.LayOut();
            }
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var hudCount = Collect().FindLastIndex(static found => found.Order < Canvas.AboveHud) + 1;
        Draw(list, 0, hudCount);
        App.Current.World.DrawAboveHud(list);
        Draw(list, hudCount, shown.Count);
    }

    private void Draw(DrawList list, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (shown[i] is { IsVisible: true, Graphic: var graphic })
            {
                list.Clip = shown[i].Clip;
                graphic.Draw(list, graphic.Tint.WithAlpha(graphic.Tint.A * shown[i].Alpha));
            }
        }

        list.Clip = Clip.WholeCanvas;
    }

    private static void ApplyGroup(SceneObject branch, ref float alpha, ref bool blocks)
    {
        if (branch.Get<UiGroup>() is { Enabled: true } group)
        {
            alpha *= Maths.Clamp01(group.Alpha);
            blocks &= group.BlocksPointer;
        }
    }

    private void Collect(SceneObject branch, int order, Clip clip, float alpha, bool blocks)
    {
        ApplyGroup(branch, ref alpha, ref blocks);
        if (branch.Get<Graphic>() is { Enabled: true } graphic)
        {
            shown.Add(new ShownGraphic(graphic, order, clip, alpha, blocks));
        }

        clip = branch.Get<Mask>() is { Enabled: true } mask ? mask.Narrow(clip) : clip;
        for (var i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i] is { IsActiveSelf: true } child && child.Get<Canvas>() == null)
            {
                Collect(child, order, clip, alpha, blocks);
            }
        }
    }
}
