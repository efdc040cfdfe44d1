namespace Tovak;

/// <summary>The row of something that the player can carry.</summary>
public class ItemData : IRow
{
    public int UniqueID { get; init; }
    public ItemType ItemType { get; init; }
    public string ItemNameKey { get; init; } = "";

    /// <summary>The limit of a stack in the chest.</summary>
    public int ItemMaxCount { get; init; } = 999;

    /// <summary>The clip played when a pickup of this item is thrown out.</summary>
    public string DropSoundNamePath { get; init; } = "";

    public string ItemSpritePath { get; init; } = "";

    /// <summary>The template shown in the player's hand.</summary>
    public string ItemPrefabPath { get; init; } = "";

    public string ItemName => LocalizingDataManager.GetText(ItemNameKey);
    public Sprite? ItemSprite => TovakHelper.GetIconSprite(ItemSpritePath);
    public Template? ItemPrefab => Template.Load(ItemPrefabPath);
}
