namespace Tovak;

/// <summary>Chance that belongs to a place: the same spot always draws the same numbers, so nothing of it needs storing.</summary>
public struct Scatter(int _x, int _y, int _salt = 0)
{
    private uint state = unchecked((uint)(_x * 73_856_093 ^ _y * 19_349_663 ^ _salt * 83_492_791));

    public static Scatter At(Vector3 _pos) => new(Maths.Round(_pos.X * 16), Maths.Round(_pos.Y * 16));

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public float Next(float _min, float _max) => _min + (_max - _min) * Next();
}
