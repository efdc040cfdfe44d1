namespace Vostrel;

/// <summary>The cache's pictures.</summary>
public sealed class ImageTool() : CacheTool(EX_PNG)
{
    private const string EX_PNG = ".png";

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? loadPNG(string _filePath) => read(_filePath) is { } file ? App.Current.Options.DecodePicture(file) : null;

    public Texture? loadTextureFromCache(string _resourceId) => loadPNG(resolvePath(_resourceId));

    /// <summary>The texture is encoded in the background, so it must not be written to afterwards.</summary>
    public void saveTexture(string _resourceId, Texture _texture) =>
        write(_resourceId, () => Png.Encode(_texture), "Save cache image FAIL.");
}
