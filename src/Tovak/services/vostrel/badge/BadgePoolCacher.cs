namespace Vostrel.Badge;

/// <summary>Keeps a badge for starts on which the service is slow. The keys have room for one, so a loaded pool repeats the last.</summary>
public static class BadgePoolCacher
{
    private const string LengthKey = "vostrelBadgePoolLength";
    private const string GameIdKey = "vostrelBadgeGameId";
    private const string IconKey = "vostrelBadgeIconUrl";
    private const string StoreKey = "vostrelBadgeStoreUrl";

    public static void save()
    {
        var store = Preferences.Current;
        store.SetInt(LengthKey, PromotionData.badgePool.Length);
        if (PromotionData.badgePool is [.., var last])
        {
            store.SetInt(GameIdKey, last.gameId);
            store.SetString(IconKey, last.iconUrl);
            store.SetString(StoreKey, last.storeUrl);
        }
    }

    public static BadgeData[] load()
    {
        var store = Preferences.Current;
        var stored = new BadgeData(store.GetInt(GameIdKey), store.GetString(IconKey), store.GetString(StoreKey));
        return [.. Enumerable.Repeat(stored, Math.Max(0, store.GetInt(LengthKey)))];
    }
}
