/*
 * Paints small draw lists and checks the resulting pixels, and checks picture decoding and pointer
 * mapping. The drawing tests fill the shared list, whose order and blend modes matter, then read
 * it back through ColoursAt or Pixels. Both paint at 270 by 480 pixels, where one pixel covers 4.6
 * canvas units. The raster test uses a painter that draws nothing and records the widths written
 * to its pages.
 */
using SkiaSharp;
using Tovak.Desktop;

namespace Tovak.Tests;

public class PaintingTests
{
    private static readonly Rect Square = Rect.Around(Vector2.Zero, new Vector2(920));
    private static readonly Color Red = new(1, 0, 0);

    private readonly DrawList list = new() { Background = Color.White };

    [Fact]
    public void MasksAndSweepsCutWhatIsDrawn()
    {
        list.Clip = Clip.WholeCanvas.WithinCircle(Vector2.Zero, 400).Within(new Vector2(-999, -300), new Vector2(999));
        list.AddSolid(Square, Matrix3x2.Identity, Red, new Sweep(0, 0.75f));

        // The sweep runs clockwise from the top, so three quarters of it leave out the upper left
        // point. (350, 350) lies about 495 from the centre, outside the circle of 400, and (20,
        // -350) lies below the lower bound of -300.
        Assert.Equal("RRR...", ColoursAt((100, 100), (100, -100), (-100, -100), (-100, 100), (350, 350), (20, -350)));
    }

    [Fact]
    public void ATextureIsDrawnUprightAndMultiplyOnlyDarkens()
    {
        // Texel (0, 0) lands at the lower left, so rows count upwards. The white texel multiplies
        // the red beneath it and leaves it red, and the two unset texels change nothing.
        var texture = new Texture(2, 2) { [0, 0] = Red, [1, 1] = Color.White };
        list.AddSolid(new Rect(Vector2.Zero, Square.Max), Matrix3x2.Identity, Red);
        list.Blend = Blend.Multiply;
        list.Add(texture, Square, Matrix3x2.Identity, Color.White);

        Assert.Equal("RR..", ColoursAt((-400, -400), (400, 400), (-400, 400), (400, -400)));
    }

    [Fact]
    public void BrighteningUndoesHalfADarkAndLeavesBlackAlone()
    {
        list.AddSolid(new Rect(Vector2.Zero, Square.Max), Matrix3x2.Identity, new Color(0.5f, 0, 0, 1));
        list.Blend = Blend.Brighten;
        // White doubles the red of 0.5 to a full 1 while green and blue stay at 0. Plain addition
        // would turn the quadrant white and read as '.'.
        list.AddSolid(Square, Matrix3x2.Identity, Color.White);

        Assert.Equal("R.", ColoursAt((400, 400), (-400, -400)));
    }

    [Fact]
    public void PartsAtTheirJointsMakeUpTheWholePicture()
    {
        var (whole, toCanvas) = (Sprite.Find("castaway")!, Matrix3x2.CreateScale(-600, 600));
        list.Add(whole, toCanvas, Color.White);
        var expected = Pixels();

        list.Clear();
        list.Background = Color.White;
        var blank = Pixels();
        foreach (var part in whole.Parts)
        {
            // The joint's shift comes first in the product because it is in the sprite's own
            // units; toCanvas then scales and mirrors it together with the part.
            list.Add(part, Matrix3x2.CreateTranslation(part.Joint) * toCanvas, Color.White);
        }

        // The tolerance is a fiftieth of what the picture itself changes on a blank canvas, which
        // allows for blended edges but not for a misplaced part.
        Assert.InRange(Difference(expected, Pixels()), 0, Difference(expected, blank) / 50);
    }

    [Fact]
    public void AScaleTweenRasterisesNothingAndTheSizeItEndsOnIsMadeOnce()
    {
        using var painter = new CountingPainter();
        var tree = Sprite.Find("tree_oak")!;
        for (var frame = 1; frame <= 18; frame++)
        {
            painter.Frame(tree, frame / 18f * 1.08f);
        }

        // The scale grew from 0.06 to 1.08 over 18 frames, yet one raster served them all.
        Assert.Single(painter.Widths);
        for (var frame = 0; frame < 30; frame++)
        {
            painter.Frame(tree, 3);
        }

        Assert.Equal(2, painter.Widths.Count);
        // Scale 3 is about 2.8 times the tween's last scale of 1.08, hence the range of 2 to 4.
        Assert.InRange(painter.Widths[1], painter.Widths[0] * 2, painter.Widths[0] * 4);
    }

    [Fact]
    public void APictureFileBecomesATextureAndOtherBytesDoNot()
    {
        using var picture = new SKBitmap(3, 2);
        picture.Erase(SKColors.Blue);
        picture.SetPixel(2, 0, SKColors.Red);
        var file = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        // The red pixel was set in the top row, which is row 1 of a texture two high, since
        // texture rows count from the bottom.
        Assert.Equal(Red, Pictures.Decode(file)![2, 1]);
        // Forty bytes hold the PNG signature and header chunk, 33 bytes together, but not the
        // complete pixel data.
        Assert.Null(Pictures.Decode(file[..40]));
        Assert.Null(Pictures.Decode([]));
    }

    /// <summary>
    /// A 9:16 view is centred in the window: in 1000 by 960 it is 540 wide and starts at (1000 -
    /// 540) / 2 = 230, and in 540 by 1160 it starts at (1160 - 960) / 2 = 100. Both points are its
    /// top left corner.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void ThePointerIsMeasuredFromTheLetterboxedView(int width, int height, int left, int top) =>
        Assert.Equal(new Vector2(-621, 1104), new Letterbox(width, height).ToCanvas(left, top));

    private static int Difference(byte[] one, byte[] other) => one.Zip(other).Sum(pair => Math.Abs(pair.First - pair.Second));

    private byte[] Pixels()
    {
        using var picture = PicturePainter.Paint(list, 270, 480);
        return picture.Bytes;
    }

    private string ColoursAt(params (int X, int Y)[] points)
    {
        using var picture = PicturePainter.Paint(list, 270, 480);
        // Canvas y points up and pixel y down, hence the minus. The query is lazy and must be
        // consumed before the picture is disposed, as the Concat below does.
        var colours = points.Select(point => picture.GetPixel((int)(135 + point.X / 4.6f), (int)(240 - point.Y / 4.6f)));
        return string.Concat(colours.Select(colour => colour == SKColors.Red ? 'R' : colour == SKColors.White ? '.' : '?'));
    }

    private sealed class CountingPainter() : Painter(isStill: false)
    {
        /// <summary>The width of each raster that was made.</summary>
        public List<int> Widths { get; } = [];

        public void Frame(Sprite sprite, float scale)
        {
            var list = new DrawList();
            list.Add(sprite, Matrix3x2.CreateScale(scale * Sprite.PixelsPerUnit), Color.White);
            Paint(list, new Vector2(540, 960), 960, list.Background);
        }

        protected override Page CreatePage(int width, int height) => new CountingPage(width, height, Widths);

        /// <summary>
        /// Nothing is drawn, so a frame's only visible effect is the rasters written to pages.
        /// </summary>
        protected override void Fill(Vertex[] vertices, int count, Page page, Blend blend) { }
    }

    private sealed class CountingPage(int width, int height, List<int> widths) : Page(width, height)
    {
        public override void Write(int x, int y, int blockWidth, int blockHeight, uint[] pixels) => widths.Add(blockWidth);

        public override void Dispose() { }
    }
}
