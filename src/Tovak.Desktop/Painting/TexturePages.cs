/*
 * Gives each writable texture a page of its own and uploads its pixels again only when its version
 * has changed. Find marks a copy as shown, and BeginFrame drops those not marked since its last
 * call, so it must run once a frame, before the finds.
 */
namespace Tovak.Desktop;

/// <summary>The painter's copies of the game's writable textures, kept up to date while they are shown and dropped after.</summary>
internal sealed class TexturePages(Func<int, int, Page> createPage) : IDisposable
{
    private readonly Dictionary<Texture, Copy> copies = [];

    public Patch Find(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy) || copy.Version != texture.Version)
        {
            var raster = Raster.Of(texture);
            // An outdated copy's page is written over, which relies on the texture keeping its
            // size.
            var page = copy?.Patch.Page ?? createPage(texture.Width, texture.Height);
            page.Write(0, 0, raster.Width, raster.Height, raster.Pixels);
            copies[texture] = copy = new Copy(Patch.Of(raster, page, 0, 0), texture.Version);
        }

        // Set after the refresh, since a new Copy starts out unmarked.
        copy.WasShown = true;
        return copy.Patch;
    }

    public void BeginFrame()
    {
        foreach (var (texture, copy) in copies)
        {
            if (!copy.WasShown)
            {
                copy.Patch.Page.Dispose();
                // A Dictionary allows removal while it is being enumerated; adding here would
                // throw.
                copies.Remove(texture);
            }

            copy.WasShown = false;
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            copy.Patch.Page.Dispose();
        }

        copies.Clear();
    }

    private sealed record Copy(Patch Patch, int Version)
    {
        public bool WasShown { get; set; }
    }
}
