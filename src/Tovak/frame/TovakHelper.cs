namespace Tovak;

/// <summary>The pictures and small services that every part of the game shares.</summary>
public static partial class TovakHelper
{
    /// <summary>The icon of that name, or null for a row that has none.</summary>
    public static Sprite? GetIconSprite(string? _name) => _name == "None" ? null : Sprite.Find(_name);

    /// <summary>The picture of something worn.</summary>
    public static Sprite? GetEquipmentSprite(string? _name) => Sprite.Find(_name);
}
