using System.Buffers.Binary;
using System.Text;

namespace Tovak.Engine;

/// <summary>The measures of the game's one font, read from its file so that text is laid out alike with or without a window.</summary>
public sealed class Font
{
    public static readonly Font Default = new(Path.Combine(Assets.Root, "Fonts", "TovakSans.otf"));

    private readonly byte[] file;
    private readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    private readonly int metrics;
    private readonly int metricCount;
    private readonly float unitsPerEm;

    private Font(string path)
    {
        FilePath = path;
        file = File.ReadAllBytes(path);
        unitsPerEm = Word(Table("head") + 18);
        metricCount = Word(Table("hhea") + 34);
        metrics = Table("hmtx");
        ReadCharacterMap(Table("cmap"));
    }

    public string FilePath { get; }

    public bool Has(int codePoint) => GlyphOf(codePoint) != 0;

    /// <summary>How far the pen moves on, as a share of the text's size.</summary>
    public float Advance(int codePoint) => Word(metrics + 4 * Math.Min(GlyphOf(codePoint), metricCount - 1)) / unitsPerEm;

    private int GlyphOf(int codePoint) => codePoint <= char.MaxValue ? glyphs[codePoint] : 0;

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    private int Table(string tag)
    {
        var entries = Enumerable.Range(0, Word(4)).Select(index => 12 + 16 * index);
        return Offset(entries.First(entry => Encoding.ASCII.GetString(file, entry, 4) == tag) + 8);
    }

    /// <summary>Reads the map of format 4: runs of characters, each with a shift or a pointer into a list of glyphs.</summary>
    private void ReadCharacterMap(int table)
    {
        var map = Enumerable.Range(0, Word(table + 2)).Select(index => table + Offset(table + 8 + 8 * index)).First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var run = map + 14; run < map + 14 + stride; run += 2)
        {
            var pointerAt = run + 2 + 3 * stride;
            var (first, last, shift, pointer) = (Word(run + 2 + stride), Word(run), Word(run + 2 + 2 * stride), Word(pointerAt));
            for (var code = first; code <= last; code++)
            {
                var glyph = pointer == 0 ? code : Word(pointerAt + pointer + 2 * (code - first));
                glyphs[code] = (ushort)(glyph == 0 ? 0 : glyph + shift);
            }
        }
    }
}
