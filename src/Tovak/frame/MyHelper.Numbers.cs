namespace Tovak;

// Weighted choice, and sums with times and angles.
public sealed partial class MyHelper
{
    /// <summary>An index drawn by weight; 0 when there is no weight at all.</summary>
    public static int GetRatioIndex(float[] _ratio) => Draw<float>(_ratio, 0, _ratio.Length - 1);

    /// <inheritdoc cref="GetRatioIndex(float[])"/>
    public static int GetRatioIndex(int[] _ratio) => Draw<int>(_ratio, 0, _ratio.Length - 1);

    /// <summary>An index of the whole array, drawn by weight from a range that includes both its ends.</summary>
    public static int GetRatioIndex(int[] _ratio, int _startIndex, int _endIndex) => Draw<int>(_ratio, _startIndex, _endIndex);

    /// <summary>Seconds as "hh:mm:ss" less its first characters: 3 leaves "02:05", 4 leaves "2:05".</summary>
    public static string GetTimeString(int _time, int _number) => TimeSpan.FromSeconds(_time).ToString()[_number..];

    /// <summary>Milliseconds from now until that many milliseconds after today's midnight.</summary>
    public static float GetCalMsTime(float _msTime) => (float)((long)_msTime - Time.Date.TimeOfDay.TotalMilliseconds);

    /// <summary>Milliseconds from now until a local date and time.</summary>
    public static float GetCalMsTime(long _ticks) => (float)(new DateTime(_ticks) - Time.Date).TotalMilliseconds;

    /// <summary>The ticks of the local date and time some seconds from now.</summary>
    public static long GetPlusTime(float _secTime) => Time.Date.AddSeconds(_secTime).Ticks;

    /// <summary>The angle of a direction, in degrees.</summary>
    public static float GetAngleZ(Vector2 _dir) => MathF.Atan2(_dir.Y, _dir.X) * 57.29578f;

    public static void Swap<T>(ref T _dsc, ref T _src) => (_dsc, _src) = (_src, _dsc);

    private static int Draw<T>(ReadOnlySpan<T> _ratio, int _first, int _last) where T : INumberBase<T>
    {
        var sum = 0f;
        for (var i = _first; i <= _last; i++)
        {
            sum += float.CreateTruncating(_ratio[i]);
        }

        var draw = Chance.Range(0f, sum);
        var bandEnd = 0f;
        for (var i = _first; i <= _last; i++)
        {
            bandEnd += float.CreateTruncating(_ratio[i]);
            if (draw < bandEnd)
            {
                return i;
            }
        }

        return 0;
    }
}
