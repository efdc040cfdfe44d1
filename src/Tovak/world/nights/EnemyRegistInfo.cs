namespace Tovak;

/// <summary>What a kind of enemy costs a wave, and when it may come.</summary>
/// <param name="EnemyPoint">Its price, out of the night's budget.</param>
/// <param name="MinIndex">The nights that pass before its first.</param>
/// <param name="SpawnRate">Its chance, out of 100, of being a candidate in a draw.</param>
public sealed record EnemyRegistInfo(int EnemyPoint, int MinIndex, int SpawnRate);
