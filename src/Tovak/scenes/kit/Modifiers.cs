namespace Tovak.Scenes;

/// <summary>What can be said of any widget. Each hands the widget back, so they chain.</summary>
public static class Modifiers
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Keeps the widget in a variable, in the middle of an outline.</summary>
        public T As(out T kept) => kept = widget;

        public T AsObject(out SceneObject kept)
        {
            kept = widget.Object;
            return widget;
        }

        /// <summary>The name that tests, tools and the tutorial find it by.</summary>
        public T Named(string name) => widget.Change(rect => rect.Object.Name = name);

        /// <summary>Inactive at first. A layout leaves no room for what is inactive.</summary>
        public T Hidden() => widget.Change(rect => rect.Object.SetActive(false));

        /// <summary>A size of its own. An axis at 0 is automatic.</summary>
        public T Sized(float width, float height) => widget.Change(rect => rect.Size = new Vector2(width, height));

        public T Wide(float width) => widget.Change(rect => rect.Wanted = rect.Wanted with { X = width });

        public T Tall(float height) => widget.Change(rect => rect.Wanted = rect.Wanted with { Y = height });

        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public T Grow(float share = 1) => widget.Change(rect => rect.Grow = share);

        /// <summary>Leaves the layout, and puts its own anchor point at an offset (y up) from the parent's.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Change(rect => rect.Pin(anchor, new Vector2(x, y)));

        /// <summary>Leaves the layout, and covers the parent less a margin.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Change(rect => rect.Stretch(new Rect(Anchor.BottomLeft, Anchor.TopRight), new Borders(left, top, right, bottom)));

        /// <summary>The point that stands on the object's position, and that it scales from.</summary>
        public T Pivoted(Vector2 anchor) => widget.Change(rect => rect.Pivot = rect.Grip = anchor);

        public T Spaced(float gap) => widget.Change(rect => rect.Object.Require<Layout>().Gap = gap);

        public T Padded(float padding) => widget.Padded(padding, padding, padding, padding);

        public T Padded(float left, float top, float right, float bottom) =>
            widget.Change(rect => rect.Object.Require<Layout>().Padding = new Borders(left, top, right, bottom));

        /// <summary>Where a label's text or a container's children go when they leave room.</summary>
        public T Aligned(Vector2 anchor) => widget.Change(rect =>
        {
            rect.Object.Get<Label>()?.Align = anchor;
            rect.Object.Get<Layout>()?.Align = anchor;
        });

        public T Colored(Color color) => widget.Change(rect => rect.Object.Require<Graphic>().Color = color);

        /// <summary>Gives a container a sliced sprite behind it. With none it is bare, but still stops the pointer.</summary>
        public T Backed(string? sprite) => widget.Change(rect =>
        {
            var image = rect.Object.Get<Image>() ?? rect.Object.Add<Image>();
            (image.Sprite, image.Color) = (Sprite.Find(sprite), sprite == null ? Color.Clear : Color.White);
        });

        /// <summary>Adds children, in front of those that it has.</summary>
        public T With(params Component[] children) => widget.Change(rect =>
        {
            Array.ForEach(children, child => child.Object.SetParent(rect.Object, stayPut: false));
            rect.LayOut();
        });

        /// <summary>Puts the widget under a parent and lays it out, so that its size and place can be read at once.</summary>
        public T In(SceneObject parent) => widget.Change(rect =>
        {
            rect.Object.SetParent(parent, stayPut: false);
            rect.LayOut();
        });

        private T Change(Action<UiRect> change)
        {
            change(widget.Object.UiRect);
            return widget;
        }
    }

    /// <summary>Keeps a component of the widget or its children, by type: <c>.Having(out Label caption)</c>.</summary>
    public static T Having<T, TPart>(this T widget, out TPart part) where T : Component where TPart : Component
    {
        part = widget.Object.GetInChildren<TPart>() ?? throw new InvalidOperationException($"{widget.Object} has no {typeof(TPart).Name}.");
        return widget;
    }

    /// <summary>Makes a template's root a column that holds widgets and takes their size.</summary>
    public static SceneObject Holding(this SceneObject root, params Component[] widgets) =>
        root.Add(new LineLayout(Axis.Vertical)).With(widgets).Object;
}
