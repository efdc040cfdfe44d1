/*
 * Stores texts as UTF-8 files under the base class's cache: the static load takes a full path, the
 * other two a resource id.
 */
using System.Text;

namespace Vostrel;

/// <summary>The cache's texts.</summary>
public sealed class TextTool() : CacheTool(EX_PRIVACY_POLICY)
{
    private const string EX_PRIVACY_POLICY = ".text";

    /// <summary>Empty when the file is missing.</summary>
    public static string loadText(string _filePath) => Encoding.UTF8.GetString(read(_filePath) ?? []);

    public string loadTextFromCache(string _resourceId) => loadText(resolvePath(_resourceId));

    public void saveText(string _resourceId, string _text) =>
        write(_resourceId, () => Encoding.UTF8.GetBytes(_text), "Save cache text FAIL.");
}
