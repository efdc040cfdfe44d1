using System.Globalization;

namespace Tovak;

/// <summary>Small helpers that need no scene.</summary>
public static class MyFunction
{
    /// <summary>The first <typeparamref name="T"/> of an object and of each descendant, parents first, inactive ones included.</summary>
    public static List<T> GetAll<T>(SceneObject _root) where T : class => [.. _root.Tree().Select(found => found.Get<T>()).OfType<T>()];

    /// <summary>The number, with thousands separators from 1,001 up.</summary>
    public static string GetCommaNumber(int _number) => _number.ToString(_number > 1000 ? "N0" : "D", CultureInfo.InvariantCulture);

    /// <summary>The nearest multiple of <paramref name="_pos"/>; a half goes to the even multiple.</summary>
    public static int RoundToInt(float _number, int _pos) => Maths.Round(_number / _pos) * _pos;

    /// <summary>The language that a new account starts in.</summary>
    public static eLanguageType GetLanguage() =>
        App.Current.Options.Culture.TwoLetterISOLanguageName == "ko" ? eLanguageType.KR : eLanguageType.EN;
}
