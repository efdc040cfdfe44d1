using System.Text;

namespace Tovak.Tools;

/// <summary>The font is a subset, and has to be cut again when a translation brings a new character.</summary>
public sealed class GlyphsExist(LocalizingTable texts) : IRule
{
    public IEnumerable<string> Faults() =>
        from key in texts.Keys
        from language in Enum.GetValues<eLanguageType>()
        from letter in (texts.Find(key, language) ?? "").EnumerateRunes()
        where !Rune.IsControl(letter) && !Font.Default.Has(letter.Value)
        group key by letter into uses
        select $"font: no glyph {uses.Key} (U+{uses.Key.Value:X4}), which text \"{uses.First()}\" needs; run assets/Fonts/cut.py";
}
