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
                ApplyGroup(above.Get<UiGroup>(), ref alpha, ref blocks);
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

    private static void ApplyGroup(UiGroup? group, ref float alpha, ref bool blocks)
    {
        if (group is { Enabled: true })
        {
            alpha *= Maths.Clamp01(group.Alpha);
            blocks &= group.BlocksPointer;
        }
    }

    /// <summary>Walks a canvas's branch, down to but not into the canvases nested in it, which are collected as their own.</summary>
    private void Collect(SceneObject branch, int order, Clip clip, float alpha, bool blocks, bool isNested = false)
    {
        // This walk runs several times a frame: each object's components are looked through once, for all four kinds that matter.
        var (graphic, mask, group) = ((Graphic?)null, (Mask?)null, (UiGroup?)null);
        var components = branch.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when isNested:
                    return;
                case Graphic found:
                    graphic ??= found;
                    break;
                case Mask found:
                    mask ??= found;
                    break;
                case UiGroup found:
                    group ??= found;
                    break;
            }
        }

        ApplyGroup(group, ref alpha, ref blocks);
        if (graphic is { Enabled: true })
        {
            shown.Add(new ShownGraphic(graphic, order, clip, alpha, blocks));
        }

        clip = mask is { Enabled: true } ? mask.Narrow(clip) : clip;
        for (var i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i] is { IsActiveSelf: true } child)
            {
                Collect(child, order, clip, alpha, blocks, isNested: true);
            }
        }
    }
}
