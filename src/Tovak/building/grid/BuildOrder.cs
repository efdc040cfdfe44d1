namespace Tovak;

/// <summary>The sorting orders by which build mode lifts the camp out of the dimmed world.</summary>
public static class BuildOrder
{
    public const int Player = -1;
    public const int World = 0;
    public const int Dim = 1;
    public const int Tile = 2;
    public const int Structure = 3;
    public const int Preview = 4;
    public const int Marker = 5;
}
