namespace Tovak.Engine;

/// <summary>
/// Makes everything drawn on and below its object sort as one thing standing at that object. Groups nest.
/// Far from the camera a whole group costs one test, so a member that strays far while nobody watches is not noticed.
/// </summary>
public sealed class SortingGroup : Drawable
{
    /// <summary>Room beyond the members as they were last seen, for swinging limbs and falling trees.</summary>
    private const float Slack = 1;

    private float reach;

    internal List<Drawable> Members { get; } = [];

    /// <summary>Widens the group, and those around it, to hold a member that has just been measured.</summary>
    internal void Enclose(Drawable member)
    {
        var at = Object.Matrix.Translation;
        var extent = Vector2.Max(at - member.WorldBounds.Min, member.WorldBounds.Max - at);
        if (MathF.Max(extent.X, extent.Y) is var needed && needed > reach)
        {
            reach = needed;
            Reshaped();
        }
    }

    internal override void Measure() => WorldBounds = Rect.Around(Object.Matrix.Translation, new Vector2(2 * (reach + Slack)));

    internal override void DrawAll(DrawList list, in Matrix3x2 worldToCanvas)
    {
        Members.Sort(Compare);
        foreach (var member in Members)
        {
            if (member.IsVisible)
            {
                member.DrawAll(list, worldToCanvas);
            }
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Regroup(Object);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        while (Members.Count > 0)
        {
            Members[^1].OnReparent();
        }
    }

    private protected override bool IsInSight(WorldView world, Rect sight)
    {
        if (!WorldBounds.Overlaps(sight))
        {
            return false;
        }

        var isAnySeen = false;
        foreach (var member in Members)
        {
            // A member that has not moved since it was measured is where the group has already made room for it.
            if (member.MeasureIfMoved())
            {
                Enclose(member);
            }

            isAnySeen |= member.Look(world, sight);
        }

        return isAnySeen;
    }

    /// <summary>What was already being drawn below a new group has to find it.</summary>
    private static void Regroup(SceneObject branch)
    {
        for (var i = 0; i < branch.Components.Count; i++)
        {
            (branch.Components[i] as Drawable)?.OnReparent();
        }

        for (var i = 0; i < branch.Children.Count; i++)
        {
            Regroup(branch.Children[i]);
        }
    }
}
