using System.Globalization;
using System.Net;
using System.Text.Json;
using SkiaSharp;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>Stands in for Vostrel's web service. Its pictures are the game's own sprites, asked for as /art/NAME.</summary>
public sealed class VostrelServer : LoopbackServer
{
    public const string StorePage = "https://store.example/tovak";

    private const string ArtPath = "/art/";

    public Reply Policy { get; set; } = "{}";

    public Reply Install { get; set; } = """{"uuid":"device-1"}""";

    public Reply Access { get; set; } = "{}";

    /// <summary>The width of its pictures in pixels.</summary>
    public int PictureWidth { get; init; } = 8;

    /// <summary>A server with something to look at: "image", "slide" or "update".</summary>
    public static VostrelServer Showing(string promotion)
    {
        string[] pictures = promotion switch
        {
            "image" or "update" => ["flight_sky"],
            "slide" => ["flight_sky", "select_backdrop", "title_picture"],
            _ => throw new RefusalException($"There is no promotion {promotion}; see --help."),
        };
        var server = new VostrelServer { PictureWidth = 600 };
        var version = typeof(VostrelServer).Assembly.GetName().Version?.ToString(3);
        server.Promote(promotion, pictures, mustUpdate: promotion == "update" ? version : null);
        return server;
    }

    /// <summary>Answers with promotion 77 of game 5, and a badge of game 6.</summary>
    public void Promote(string type, string[] pictures, string storeUrl = "https://store.example/five", string? mustUpdate = null) =>
        Access = JsonSerializer.Serialize(new
        {
            cp = new { gameId = 5, type, resourceUrls = pictures.Select(name => Root + ArtPath + name), storeUrl, rid = 77 },
            badgePool = new[] { new { gameId = 6, iconUrl = Root + ArtPath + "app_icon", storeUrl = "https://store.example/six" } },
            fuVersion = "2.0.0",
            fuTargetVersion = mustUpdate,
        });

    /// <summary>The options of a build that is game 42 at this server, played in a locale.</summary>
    public PlayOptions Serving(PlayOptions options, string locale) => options with
    {
        Culture = CultureInfo.GetCultureInfo(locale),
        Server = new SocketsHttpHandler { UseProxy = false },
        Settings = new Dictionary<string, string>
        {
            [nameof(BuildSettings.VostrelHost)] = Root,
            [nameof(BuildSettings.VostrelGameId)] = "42",
            [nameof(BuildSettings.StorePage)] = StorePage,
        },
    };

    protected override Reply Answer(string request) => request.Split('?')[0].Split('/') switch
    {
        ["", "v3", "privacyPolicy", ..] => Policy,
        ["", "v3", "l", _, "i", ..] => Install,
        ["", "v3", "l", _, _, "a"] => Access,
        ["", "v3", "l", ..] => HttpStatusCode.OK,
        ["", "art", var name] when Sprite.FindOptional(name) is { } sprite => Picture(sprite),
        _ => HttpStatusCode.NotFound,
    };

    /// <summary>The middle of a sprite, no taller than a poster.</summary>
    private Reply Picture(Sprite sprite)
    {
        var scale = PictureWidth / sprite.Size.X;
        using var picture = new SKBitmap(PictureWidth, (int)MathF.Min(sprite.Size.Y * scale, PictureWidth * 1.5f));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(0, (picture.Height - sprite.Size.Y * scale) / 2);
        canvas.Scale(scale);
        SpriteArt.Draw(sprite, canvas);
        using var file = picture.Encode(SKEncodedImageFormat.Png, 100);
        return new Reply(file.ToArray());
    }
}
