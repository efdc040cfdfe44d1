namespace Tovak;

/// <summary>The row of a crop that a garden grows.</summary>
public sealed class PlantData : UseItemData
{
    /// <summary>The pictures of the three growth stages, the first stage first.</summary>
    public string[] GrowSpritePath { get; init; } = [];

    public Sprite? GetGrowSprite(int _index) => TovakHelper.GetIconSprite(GrowSpritePath[_index]);
}
