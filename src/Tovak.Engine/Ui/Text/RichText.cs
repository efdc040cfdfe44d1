/*
 * Turns tagged text into a flat list of letters, each carrying its own size and colour, which the
 * label then breaks into lines and draws. Read clears what the last text left, then walks the text
 * from the front: a tag that ReadTag accepts changes a style stack or appends a letter, and
 * anything else is appended as a character. The stacks hold the open styles, innermost on top, so
 * closing one brings back the one around it.
 */
using System.Globalization;
using System.Text;

namespace Tovak.Engine;

/// <summary>Reads the tags color, size, sprite and br. A style may be left unclosed, and whatever is no tag shows as it is.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private float baseSize;

    public List<Letter> Letters { get; } = [];

    /// <summary>The text as a player reads it, without tags and pictures.</summary>
    public string Plain => string.Concat(Letters.Where(l => l.CodePoint != Letter.Picture).Select(l => char.ConvertFromUtf32(l.CodePoint)));

    public void Read(ReadOnlySpan<char> text, float size, IReadOnlyDictionary<string, string>? spriteAliases)
    {
        Letters.Clear();
        colors.Clear();
        sizes.Clear();
        baseSize = size;
        while (!text.IsEmpty)
        {
            // ReadTag changes nothing when it returns false, so a refused tag falls through: its
            // '<' becomes a letter and reading goes on just behind it.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], spriteAliases))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character with a length of one, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                Append(rune.Value);
            }
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
        {
            return false;
        }

        // Six digits get a full alpha byte at the low end: FF8000 becomes FF8000FF.
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    private bool ReadTag(ReadOnlySpan<char> tag, IReadOnlyDictionary<string, string>? spriteAliases)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        // The value ends at its first blank, even inside quotes, and then loses its quotes:
        // size="30" x gives 30.
        value = (value.IndexOf(' ') is >= 0 and var blank ? value[..blank] : value).Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size):
                sizes.Push(size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            // Without an equals sign the value is the whole tag, so a bare sprite tag would
            // otherwise look itself up by name.
            case "sprite" when equals > 0:
                var name = value.ToString();
                Append(Letter.Picture, Sprite.Find(spriteAliases?.GetValueOrDefault(name) ?? name));
                return true;
            case "br":
                Append('\n');
                return true;
            default:
                return false;
        }
    }

    private void Append(int codePoint, Sprite? sprite = null)
    {
        // With no colour open the letter's colour stays null, and the label's own colour is used
        // when it is drawn.
        var size = sizes.TryPeek(out var tagged) ? tagged : baseSize;
        Letters.Add(new Letter(codePoint, size, colors.TryPeek(out var color) ? color : null, sprite));
    }
}
