namespace Vostrel.Badge;

/// <summary>Another game, as a badge shows it.</summary>
public sealed record BadgeData(int gameId, string iconUrl, string storeUrl);
