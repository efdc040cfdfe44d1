namespace Vostrel;

/// <summary>One kind of file in the library's cache, which has no index, no limit and no expiry. No file error reaches a caller.</summary>
public abstract class CacheTool(string _extension)
{
    public static string CACHE_PATH => Path.Combine(SaveFolder.Current.Root, "cache");

    public static void deleteAllCache() => SaveFolder.Current.Delete(CACHE_PATH);

    public static bool isFileExist(string _path) => File.Exists(_path);

    /// <summary>An id is the server's text. Whatever in it could lead out of the folder is spelled as a number.</summary>
    public string resolvePath(string _fileName) => Path.Combine(CACHE_PATH, string.Concat(_fileName.Select(spell)) + _extension);

    public bool isCacheExist(string _resourceId) => isFileExist(resolvePath(_resourceId));

    protected static byte[]? read(string _filePath)
    {
        if (!isFileExist(_filePath))
        {
            Logger.error("There is no cached file.");
            return null;
        }

        try
        {
            return File.ReadAllBytes(_filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.error("Cached file load FAIL");
            return null;
        }
    }

    /// <summary>Writes in the background, where <paramref name="_content"/> also runs.</summary>
    protected void write(string _resourceId, Func<byte[]> _content, string _complaint) =>
        SaveFolder.Current.Write(resolvePath(_resourceId), _content, Logger.ErrorPrefix + _complaint);

    private static string spell(char _letter) =>
        char.IsAsciiLetterOrDigit(_letter) || _letter is '.' or '-' or '_' ? _letter.ToString() : $"%{(int)_letter:X2}";
}
