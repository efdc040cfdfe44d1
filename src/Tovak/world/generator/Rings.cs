namespace Tovak;

/// <summary>The five rings round the camp, each of which favours the resources of one level.</summary>
public static class Rings
{
    public const int Count = 5;

    /// <summary>From the centre to just short of a corner.</summary>
    private const float Reach = 63;

#pragma warning disable format
    private static readonly (float Anywhere, float[] ByRing)[] WeightsByLevel =
    [
        (1024, [0.8334405f,    0.0006430868f, 0.002250804f, 0.009217578f, 0.04163987f]),
        ( 256, [0.1389067f,    0.8334405f,    0.002250804f, 0.009217578f, 0.04163987f]),
        (  64, [0.02315113f,   0.1389067f,    0.8334405f,   0.009217578f, 0.04163987f]),
        (  16, [0.003858521f,  0.02315113f,   0.1389067f,   0.8334405f,   0.04163987f]),
        (   4, [0.0006430868f, 0.003858521f,  0.02315113f,  0.1389067f,   0.8334405f]),
        (   1, [0,             0,             0,            0,            0]),
    ];
#pragma warning restore format

    /// <summary>The ring of a point. The very tips of the corners count as the innermost.</summary>
    public static int At(Vector2 _pos) => (_pos.Length() / Reach) switch
    {
        < 0.3f => 0,
        < 0.5f => 1,
        < 0.7f => 2,
        < 0.9f => 3,
        < 1 => 4,
        _ => 0,
    };

    public static float Weight(int _level, int _ring) => IsListed(_level) ? WeightsByLevel[_level - 1].ByRing[_ring] : 0;

    /// <summary>A level's weight where rings are ignored.</summary>
    public static float Weight(int _level) => IsListed(_level) ? WeightsByLevel[_level - 1].Anywhere : 0;

    private static bool IsListed(int _level) => _level >= 1 && _level <= WeightsByLevel.Length;
}
