namespace Tovak.Engine;

/// <summary>Shows a sprite with its pivot on the object, at 200 of its pixels a unit.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    }

    public override Rect Bounds => Sprite?.Bounds ?? default;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        if (Sprite is not null)
        {
            list.Add(Sprite, toCanvas, Color);
        }
    }
}
