namespace Tovak;

/// <summary>The row of a hat.</summary>
public sealed class HatData : EquipmentData
{
    public string FrontSpritePath { get; init; } = "";
    public string BackSpritePath { get; init; } = "";

    /// <summary>The share of damage that the hat takes off, which is also the base of its durability.</summary>
    public float ReducedDamage { get; init; }

    public Sprite? FrontSprite => TovakHelper.GetEquipmentSprite(FrontSpritePath);
    public Sprite? BackSprite => TovakHelper.GetEquipmentSprite(BackSpritePath);
}
