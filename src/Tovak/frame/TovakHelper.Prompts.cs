namespace Tovak;

public static partial class TovakHelper
{
    /// <summary>The picture on a prompt of that kind.</summary>
    public static Sprite? GetTypeSprite(InteractionIconType _type) => Sprite.Find($"prompt_{_type.ToString().ToLowerInvariant()}");
}
