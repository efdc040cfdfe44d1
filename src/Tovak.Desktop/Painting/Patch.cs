namespace Tovak.Desktop;

/// <summary>A raster's place on a page: the region of the picture that it shows, and the way from there to the page's pixels.</summary>
internal sealed record Patch(Page Page, Vector2 Min, Vector2 Max, Matrix3x2 ToPage)
{
    public static Patch Of(Raster raster, Page page, int x, int y)
    {
        var scale = new Vector2(raster.Width, -raster.Height) / (raster.Max - raster.Min);
        var offset = new Vector2(x, y + raster.Height) - raster.Min * scale;
        return new Patch(page, raster.Min, raster.Max, new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y));
    }
}
