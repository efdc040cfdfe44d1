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
                Collect(canvas.Object, Clip.WholeCanvas, alpha, blocks);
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

    private static void ApplyGroup(SceneObject branch, ref float alpha, ref bool blocks)
    {
        if (branch.Get<UiGroup>() is { Enabled: true } group)
        {
            alpha *= Maths.Clamp01(group.Alpha);
            blocks &= group.BlocksPointer;
        }
    }

    private void Collect(SceneObject branch, Clip clip, float alpha, bool blocks)
    {
        ApplyGroup(branch, ref alpha, ref blocks);
        if (branch.Get<Graphic>() is { Enabled: true } graphic)
        {
            shown.Add(new ShownGraphic(graphic, clip, alpha, blocks));
        }

        clip = branch.Get<Mask>() is { Enabled: true } mask ? mask.Narrow(clip) : clip;
        for (var i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i] is { IsActiveSelf: true } child && child.Get<Canvas>() == null)
            {
                Collect(child, clip, alpha, blocks);
            }
        }
    }
}
