/*
 * Checks that a counted phrase takes the form its number requires in each language, such as the
 * Russian forms for 1, 4 and 5.
 */
namespace Tovak.Tests;

public sealed class PluralTests
{
    [Theory]
    [InlineData(eLanguageType.EN, "0 DAYS,1 DAY,2 DAYS,21 DAYS")]
    [InlineData(eLanguageType.FR, "0 JOUR,1 JOUR,2 JOURS")]
    [InlineData(eLanguageType.RU, "0 ДНЕЙ,1 ДЕНЬ,4 ДНЯ,5 ДНЕЙ,11 ДНЕЙ,21 ДЕНЬ,112 ДНЕЙ,122 ДНЯ")]
    [InlineData(eLanguageType.KR, "1일,7일")]
    public void DaysAgreeWithTheirNumber(eLanguageType language, string phrases)
    {
        using var game = Play.Stage(() => { });
        UserDataManager.Instance.CurrentLanguage = language;

        // Each phrase supplies its own input: the leading digits are parsed and the full phrase
        // must come back, so "112 ДНЕЙ" asks for 112.
        Assert.All(phrases.Split(','), phrase =>
            Assert.Equal(phrase, LocalizingDataManager.GetCounted("DAYS", int.Parse(string.Concat(phrase.TakeWhile(char.IsDigit))))));
    }
}
