namespace Tovak.Engine;

/// <summary>Something drawn in an object's rectangle. A disabled one is not drawn and lets the pointer through.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, for effects that must leave it as it is.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect UiRect => field ??= Object.UiRect;

    protected internal override void OnCreate() => _ = UiRect;

    /// <summary>Draws it; <paramref name="tint"/> holds <see cref="Tint"/> and the fading of the groups above.</summary>
    protected internal abstract void Draw(DrawList list, Color tint);
}
