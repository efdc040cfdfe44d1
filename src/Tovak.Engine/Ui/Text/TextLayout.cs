using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>Letters broken into lines for a width.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line, as a share of its largest letter.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>How far the middle of a capital or a Chinese character lies above the baseline, as a share of its size.</summary>
    public const float Middle = 0.37f;

    /// <summary>Sums of advances differ in their last digits, and a text must fit the width that was measured for it.</summary>
    public const float Slack = 0.5f;

    public List<Line> Lines { get; } = [];

    /// <summary>From the top of the first line's letters to the foot of the last's.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a whole line, and was cut.</summary>
    public bool CutsWord { get; private set; }

    public void Break(List<Letter> text, float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        CutsWord = false;
        var letters = CollectionsMarshal.AsSpan(text);
        for (var start = 0; start < letters.Length;)
        {
            var end = EndOfLine(letters, start, width);
            AddLine(letters, start, end);
            start = end;
        }
    }

    private int EndOfLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var (pen, lastChance) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.IsAllowedBefore(letters, i))
            {
                lastChance = i;
            }

            pen += letters[i].Width;
            if (pen > width + Slack && i > start && !letters[i].IsBlank)
            {
                CutsWord |= lastChance == start;
                return lastChance == start ? i : lastChance;
            }
        }

        return letters.Length;
    }

    private void AddLine(ReadOnlySpan<Letter> letters, int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (var letter in letters[start..end])
        {
            pen += letter.Width;
            width = letter.IsBlank ? width : pen;
            size = MathF.Max(size, letter.Size);
        }

        var bottom = Size.Y + size * (Lines.Count == 0 ? 1 : LineHeight);
        Lines.Add(new Line(start, end, width, bottom - size * (0.5f - Middle)));
        Size = new Vector2(MathF.Max(Size.X, width), bottom);
    }

    /// <summary>A run of letters, with its baseline's distance from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
