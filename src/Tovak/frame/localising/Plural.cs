namespace Tovak;

/// <summary>Which form a noun takes after a number.</summary>
public static class Plural
{
    /// <summary>0 is the singular and 1 the plural. Russian has 1 for "a few" and 2 for "many".</summary>
    public static int FormOf(int _count, eLanguageType _language) => _language switch
    {
        eLanguageType.RU when _count % 100 is >= 11 and <= 14 => 2,
        eLanguageType.RU => (_count % 10) switch { 1 => 0, 2 or 3 or 4 => 1, _ => 2 },
        eLanguageType.FR => _count < 2 ? 0 : 1,
        _ => _count == 1 ? 0 : 1,
    };
}
