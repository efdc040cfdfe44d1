/*
 * Tries the disk cache first and downloads only when that yields no picture. Both ways end in
 * onTextureResponseSuccess, which puts the texture into the image on the same object, and a flag
 * set in render tells it whether the picture still has to be saved.
 */
using Vostrel.Http;

namespace Vostrel;

/// <summary>Puts a picture of the service's into its object's image: from the cache if it can, else by downloading it.</summary>
public class TextureLoader : HttpsClient
{
    private readonly ImageTool imageTool = new();
    private string imageUrl = "";

    protected Image targetRenderer => Object.Require<Image>();

    /// <summary>Whether the picture came from the cache.</summary>
    protected bool isLocalCache { get; private set; }

    protected virtual string BadCacheComplaint => "Load Cache texture from local is FAIL. Try to download via https : ";

    public void render(string _imageUrl, Action<bool> _onResponse)
    {
        (imageUrl, onTextureResponse) = (_imageUrl, _onResponse);
        var cached = loadCached();
        // Must be set before the success handler runs, since that reads it to avoid writing a
        // cached picture back to the cache.
        isLocalCache = cached != null;
        if (cached != null)
        {
            onTextureResponseSuccess(cached);
        }
        else
        {
            sendTextureRequest(imageUrl);
        }
    }

    protected override void onTextureResponseSuccess(Texture _texture)
    {
        targetRenderer.Texture = _texture;
        if (!isLocalCache)
        {
            imageTool.saveTexture(resourceIdOf(imageUrl), _texture);
        }

        base.onTextureResponseSuccess(_texture);
    }

    private Texture? loadCached()
    {
        if (!imageTool.isCacheExist(resourceIdOf(imageUrl)))
        {
            return null;
        }

        var texture = imageTool.loadTextureFromCache(resourceIdOf(imageUrl));
        // A file that exists but can't be decoded is logged and returned as null, so render
        // downloads it and the save writes it again.
        if (texture == null)
        {
            Logger.error(BadCacheComplaint + imageUrl);
        }

        return texture;
    }
}
