namespace Tovak;

/// <summary>A place on the build grid: x runs to the upper right of the screen and y to the upper left.</summary>
public readonly record struct TileIndex(int x, int y);
