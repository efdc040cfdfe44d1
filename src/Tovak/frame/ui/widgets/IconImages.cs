namespace Tovak;

/// <summary>How every widget shows an icon.</summary>
public static class IconImages
{
    /// <summary>Shows the sprite at its own size, or nothing when there is none.</summary>
    public static void ShowIcon(this Image _image, Sprite? _sprite)
    {
        _image.Sprite = _sprite;
        _image.Enabled = _sprite != null;
        _image.SetNativeSize();
    }
}
