namespace Tovak.Engine;

/// <summary>
/// The rectangle of an object on a canvas. The object's own position stays the truth, so it can be moved and tweened like any other:
/// anchors and layouts move it only when what they depend on changes.
/// </summary>
/// <remarks>
/// A rectangle is laid out again only when something that its layout reads has changed since the last time: its own settings, its
/// size, its parent's area, or anything below it (children, their settings, what they measure). Every such change unsettles the
/// rectangles from the changed object up to the root, so that a settled branch can be passed over whole, and what it measures kept.
/// </remarks>
public sealed class UiRect : Component
{
    private Vector2 size;
    private UiRect? followed;
    private Rect followedArea;
    private Rect? slot;
    private bool isSettled;
    private float? measuredWidth;
    private (float Width, float Height)? measuredHeight;

    /// <summary>Setting it also fixes <see cref="Wanted"/>.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            Wanted = value;
            Resize(value);
            Unsettle(Object);
        }
    }

    /// <summary>The size asked for. An axis at 0 is automatic: it fills the layout's breadth, or else hugs the content.</summary>
    public Vector2 Wanted
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that lies on the object's position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that <see cref="Offset"/> places, and that stays put when the size changes.</summary>
    public Vector2 Grip
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The part of the parent that this follows. On an axis where the corners differ, it stretches with the parent.</summary>
    public Rect Anchors
    {
        get;
        set => Change(ref field, value);
    } = new(Anchor.Center, Anchor.Center);

    /// <summary>Placed by its anchors even where the parent has a <see cref="Layout"/>.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room that is left over along a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The rectangle on the canvas.</summary>
    public Rect Bounds => Area.Transform(Object.Matrix);

    /// <summary>The anchored position: from the anchor in the parent to the grip.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowParent();
            return Object.LocalPosition.XY + (Grip - Pivot) * size - AnchorIn(followedArea);
        }
        set => Shift(value - Offset);
    }

    /// <summary>Puts a point of this rectangle at an offset from the same point of the parent's.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        (Anchors, Grip, Floats, slot) = (new Rect(anchor, anchor), anchor, true, null);
        Offset = offset;
        Unsettle(Object);
    }

    /// <summary>Covers a part of the parent, less the margins.</summary>
    public void Stretch(Rect anchors, Borders margins)
    {
        FollowParent();
        (Anchors, Grip, Floats, slot) = (anchors, Anchor.Center, true, null);
        Resize(followedArea.Size * anchors.Size - new Vector2(margins.Left + margins.Right, margins.Top + margins.Bottom));
        Offset = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        Unsettle(Object);
    }

    /// <summary>Sizes and places everything below now, as the end of each frame does for all that is visible.</summary>
    public void LayOut()
    {
        FollowParent();
        if (isSettled)
        {
            return;
        }

        if (Floats || Object.Parent?.Get<Layout>() == null)
        {
            var width = Anchors.Width > 0 ? size.X : MeasureWidth();
            Resize(new Vector2(width, Anchors.Height > 0 ? size.Y : MeasureHeight(width)));
        }

        // Settled before the children, so that whatever they change on the way unsettles it again.
        isSettled = true;
        Object.Get<Layout>()?.Arrange(Area);
        LayOutChildren(Object);
    }

    /// <summary>Something that the layout of an object reads has changed: it and every rectangle above are laid out again.</summary>
    internal static void Unsettle(SceneObject? changed)
    {
        for (var branch = changed; branch != null; branch = branch.Parent)
        {
            if (branch.Get<UiRect>() is { } rect)
            {
                (rect.isSettled, rect.measuredWidth, rect.measuredHeight) = (false, null, null);
            }
        }
    }

    internal float MeasureWidth() => Wanted.X > 0 ? Wanted.X : measuredWidth ??= Content()?.MeasureWidth() ?? 0;

    internal float MeasureHeight(float width)
    {
        if (Wanted.Y > 0)
        {
            return Wanted.Y;
        }

        if (measuredHeight?.Width != width)
        {
            measuredHeight = (width, Content()?.MeasureHeight(width) ?? 0);
        }

        return measuredHeight.Value.Height;
    }

    /// <summary>Takes the place that the parent's layout gives.</summary>
    internal void Occupy(Rect place)
    {
        FollowParent();
        if (slot != place)
        {
            slot = place;
            SetSize(place.Size);
            Object.LocalPosition = (place.Min + Pivot * size).WithZ(0);
        }
    }

    private static void LayOutChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not { IsActiveSelf: true } child)
            {
                continue;
            }

            if (child.Get<UiRect>() is { } rect)
            {
                rect.LayOut();
            }
            else
            {
                LayOutChildren(child);
            }
        }
    }

    private IMeasured? Content() => Object.Get<IMeasured>();

    private Vector2 AnchorIn(Rect area) => area.Min + area.Size * Anchors.Center;

    private void Shift(Vector2 distance) => Object.LocalPosition += distance.WithZ(0);

    private void Resize(Vector2 newSize)
    {
        Shift((Pivot - Grip) * (newSize - size));
        SetSize(newSize);
    }

    /// <summary>What lies inside follows this area, and is laid out again; what lies outside does not read it.</summary>
    private void SetSize(Vector2 newSize)
    {
        if (newSize != size)
        {
            (size, isSettled) = (newSize, false);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Unsettle(Object);
        }
    }

    private void FollowParent()
    {
        var parent = Object.Parent?.Get<UiRect>();
        if (parent == null || (parent == followed && parent.Area == followedArea))
        {
            return;
        }

        // Whoever hands an object from one parent to another has placed it there already.
        if (followed != null && followed != parent)
        {
            slot = null;
        }
        else if (slot == null)
        {
            Resize(size + (parent.size - followedArea.Size) * Anchors.Size);
            Shift(AnchorIn(parent.Area) - AnchorIn(followedArea));
        }

        (followed, followedArea) = (parent, parent.Area);
    }
}
