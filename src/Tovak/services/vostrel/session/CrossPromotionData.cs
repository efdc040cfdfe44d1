namespace Vostrel;

public enum PromotionType
{
    IMAGE,
    SLIDE,
    VIDEO,
    PLAYABLE,
    BADGE,
}

/// <summary>The promotion of another game. <paramref name="rId"/> names it in the events; there is one picture for each slide.</summary>
public sealed record CrossPromotionData(int gameId, PromotionType type, string[] resourceUrl, string storeUrl, int rId)
{
    public static CrossPromotionData None { get; } = new(Constants.VALUE_INT_NULL, PromotionType.IMAGE, [], "", 0);
}
