namespace Tovak;

/// <summary>A kind that waves draw from. It is refused once it has been taken more than <paramref name="SpawnMaxCount"/> times.</summary>
public sealed record EnemySpawnInfo(int SpawnEnemyID, int SpawnMaxCount);
