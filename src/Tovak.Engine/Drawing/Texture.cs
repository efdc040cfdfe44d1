namespace Tovak.Engine;

/// <summary>A picture that the game writes itself, pixel (0, 0) at its lower left. What is written shows in the next frame.</summary>
public sealed class Texture(int width, int height)
{
    private readonly byte[] pixels = new byte[width * height * 4];

    public int Width => width;

    public int Height => height;

    /// <summary>Rises with every write, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, not premultiplied, from the top row down.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var pixel = PixelAt(x, y);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A));
            Version++;
        }
    }

    public void Fill(Color color)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                this[x, y] = color;
            }
        }
    }

    /// <summary>Replaces the whole picture with bytes laid out as <see cref="Pixels"/> are.</summary>
    public void Write(ReadOnlySpan<byte> source)
    {
        source.CopyTo(pixels);
        Version++;
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private Span<byte> PixelAt(int x, int y) => pixels.AsSpan(((height - 1 - y) * width + x) * 4, 4);
}
