/*
 * Checks how a Label breaks, tags and shrinks its text by reading the quads it draws. Show makes a
 * label of a given box on the fixture's canvas, and Drawn returns the glyphs in drawing order with
 * their place, size and tint.
 */
namespace Tovak.Engine.Tests;

public class LabelTests : UiFixture
{
    /// <summary>
    /// Spaces draw no quad, so they are missing from the expected lines. Korean breaks between
    /// words, Chinese and Japanese between characters, but a full stop or a small kana may not
    /// begin a line and pulls the character before it down with it. The French question mark stays
    /// with its word.
    /// </summary>
    [Theory]
    [InlineData("Gather some wood", 280, "Gathersome|wood")]
    [InlineData("밤이 오기전에 모으세요", 220, "밤이|오기전에|모으세요")]
    [InlineData("收集木材。石头", 165, "收集木|材。石头")]
    [InlineData("たき火ショップ", 165, "たき火|ショップ")]
    [InlineData("le jeu ?", 120, "le|jeu?")]
    [InlineData("one<br>two\nthree", 900, "one|two|three")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string lines)
    {
        Show(text, width, 400);
        var drawn = Drawn().GroupBy(quad => quad.Transform.Translation.Y);
        Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line.Select(quad => (char)quad.Glyph.CodePoint)))));
    }

    [Fact]
    public void TagsMayStayUnclosed_AndWhatIsNoTagShows()
    {
        // The quads are a, b, c, d, the sprite, then the three characters of the unknown tag. The
        // sprite has a quad but no place in PlainText.
        var label = Show("a<color=#FF0000>b</color>c<color=#00FF00FF><size=25>d<sprite=kit_tick><x>", 900, 100);
        var quads = Drawn();
        Assert.Equal("abcd<x>", label.PlainText);
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White, new Color(0, 1, 0)], quads[..4].Select(quad => quad.Tint));
        Assert.Equal([40, 25], quads[2..4].Select(quad => quad.Glyph.Size));
        Assert.Equal("kit_tick", quads[4].Sprite?.Name);
    }

    [Fact]
    public void ALongWordShrinksSoonerThanBeCut_AndOverflowsOnlyAtTheSmallestSize()
    {
        var label = Show("Werkzeugkasten", 260, 200);
        Assert.True(label.Overflows);
        // No frame runs between these steps, so Overflows has to answer for the new setting or
        // size by itself.
        label.MinFontSize = 24;
        Assert.False(label.Overflows);
        Assert.Single(Drawn().DistinctBy(quad => quad.Transform.Translation.Y));
        label.UiRect.Size = new Vector2(100, 200);
        Assert.True(label.Overflows);
    }

    private Label Show(string text, float width, float height)
    {
        var label = Screen.Object.AddChild("Label").Add(new Label { Text = text });
        label.UiRect.Size = new Vector2(width, height);
        return label;
    }
}
