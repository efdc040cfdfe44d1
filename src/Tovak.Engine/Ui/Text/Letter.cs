namespace Tovak.Engine;

/// <summary>A character or an inline picture of a text, in the style that the tags before it give it.</summary>
internal readonly record struct Letter(int CodePoint, float Size, Color? Color, Sprite? Sprite = null)
{
    /// <summary>The character that stands for an inline picture.</summary>
    public const int Picture = 0xFFFC;

    /// <summary>The height of an inline picture, as a share of the text's size.</summary>
    public const float PictureHeight = 1.2f;

    public bool IsBlank => CodePoint is ' ' or '\n' or '\t' or '\u3000';

    public float Width => Size * CodePoint switch
    {
        '\n' => 0,
        '\t' => 1,
        Picture => Sprite is null ? 0 : PictureHeight * Sprite.Size.X / Sprite.Size.Y,
        _ => Font.Default.Advance(CodePoint),
    };
}
