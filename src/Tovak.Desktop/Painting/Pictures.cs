using SkiaSharp;

namespace Tovak.Desktop;

/// <summary>Picture files, in and out.</summary>
public static class Pictures
{
    /// <summary>A downloaded file may claim any size; more than this is not a picture that the game could show.</summary>
    private const int LargestSide = 4096;

    /// <inheritdoc cref="AppOptions.DecodePicture"/>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide and var width, Height: > 0 and <= LargestSide and var height })
        {
            return null;
        }

        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (codec.GetPixels(layout, out var pixels) != SKCodecResult.Success)
        {
            return null;
        }

        var texture = new Texture(width, height);
        texture.Write(pixels);
        return texture;
    }

    public static void SavePng(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
