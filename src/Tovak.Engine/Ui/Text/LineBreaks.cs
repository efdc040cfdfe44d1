namespace Tovak.Engine;

/// <summary>Where a line may end: between words, Korean ones too, and between the characters of Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!?.,:;%)]»…、。，．・：；！？％）」』】》〉”’～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([«（「『【《〈“‘";

    public static bool IsAllowedBefore(ReadOnlySpan<Letter> letters, int index)
    {
        var (before, next) = (letters[index - 1], letters[index]);

        // French sets a blank inside its quotation marks, so the blank is looked past.
        var lastInk = before.IsBlank && index > 1 ? letters[index - 2] : before;
        if (next.IsBlank || NeverFirst.Contains((char)next.CodePoint) || NeverLast.Contains((char)lastInk.CodePoint))
        {
            return false;
        }

        var afterHyphen = before.CodePoint == '-' && char.IsLetter((char)next.CodePoint);
        return before.IsBlank || afterHyphen || IsSetWithoutBlanks(before.CodePoint) || IsSetWithoutBlanks(next.CodePoint);
    }

    private static bool IsSetWithoutBlanks(int code) =>
        code is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
