namespace Tovak.Scenes;

/// <summary>The part of a window that scales open. A window that opens comes in front of the others on its canvas.</summary>
public sealed class WindowFrame : Component
{
    private Action? onClose;

    /// <summary>The label on the ribbon, for a window whose code writes its title.</summary>
    public Label? Title { get; set; }

    public TovakButton? CloseButton { get; set; }

    /// <summary>
    /// Makes the whole window, closed: an object named for the behaviour's type, with the behaviour, the dimmed back panel and this frame.
    /// The close button hides it, unless it is given something else to do.
    /// </summary>
    public T Attach<T>(Canvas canvas, T ui, Action? close = null) where T : UIScale
    {
        onClose = close ?? ui.Hide;
        var root = Kit.Box(Kit.Cover(Palette.Dim).As(out var dim), this).Named(typeof(T).Name).Fill().Hidden().In(canvas.Object);
        return root.Object.Add(ui.Popping(Object, dim));
    }

    public void Close() => onClose?.Invoke();

    protected override void OnEnable()
    {
        if (onClose != null)
        {
            Object.Parent?.SiblingIndex = int.MaxValue;
        }
    }
}
