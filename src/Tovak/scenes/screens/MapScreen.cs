/*
 * Builds three views of the same island picture, the round minimap, the large map and a small
 * preview, together with the MinimapManager that runs them. View gives each one the same stack of
 * marker layers, fog and player, and the Markers table decides which icons it shows and how large.
 * Build also fills the legend, where Pin registers every counter in a dictionary that the manager
 * receives. The click handlers refer to the manager before it exists, so they may only run after
 * Build has returned.
 */
using static Tovak.MinimapIconType;
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The round minimap, and the window of the expanded map with its overview and legend.</summary>
public static class MapScreen
{
    /// <summary>The side of the island's picture in world units: the island's 90, and its beach and some sea all round.</summary>
    private const float WorldSide = 100;
    /// <summary>
    /// The side of the picture on the expanded map. Over a WorldSide of 100 that makes 20 units of
    /// picture for each world unit.
    /// </summary>
    private const float MapSide = 2000;

    /// <summary>Near enough to the expanded map's that both are drawn from the same pixels, so opening the map costs no frame.</summary>
    private const float MinimapSide = 1820;
    /// <summary>
    /// Serves as both the preview's window and its picture, so the whole island fits in it without
    /// scrolling.
    /// </summary>
    private const float PreviewSide = 320;
    /// <summary>
    /// Divided by MapSide to give the manager its scale: 125 / 2000 = 0.0625 texels per unit of
    /// map, so one texel covers 16 units there, or 0.8 of a world unit.
    /// </summary>
    private const int FogTexels = 125;
    /// <summary>
    /// Flag sprites are looked up with the suffixes _0 to _4, so raising this number calls for a
    /// further map_pin and map_arrow picture.
    /// </summary>
    private const int FlagColors = 5;

#pragma warning disable format
    /// <summary>The side of each marker on each map. At 0 the map leaves it out.</summary>
    private static readonly Marker[] Markers =
    [
        //                                  minimap  map  overview
        new(Enemy,    "marker_enemy",       22,      30,  0),
        new(Fence,    "map_fence",          19,      21,  0),
        new(Turret,   "map_turret",         21,      24,  0),
        new(Portal,   "marker_portal",      46,      0,   34),
        new(Airplane, "marker_airplane",    50,      96,  36),
        new(Bench,    "marker_bench",       44,      72,  0),
        new(Light,    "marker_light",       46,      80,  28),
        new(Nest,     "marker_nest",        44,      76,  26),
    ];
#pragma warning restore format

    /// <summary>
    /// The pin is pivoted at its bottom so that its foot, not its middle, marks the place. The
    /// arrow starts hidden, and both arrays use the same colour index.
    /// </summary>
    private static readonly Template FlagMarker = new("FlagMarker", root => root.Add(new DummySlot
    {
        pinPanel = Icon(size: 52).Pivoted(Anchor.Bottom).In(root),
        arrowPanel = Icon(size: 48).Hidden().In(root),
        dummyColorPinArray = InFlagColors("map_pin"),
        dummyColorArrowArray = InFlagColors("map_arrow"),
    }));

    /// <summary>
    /// The button is made while the PortalSlot is still being initialized, so the handler looks the
    /// slot up on the root at the time of the click.
    /// </summary>
    private static readonly Template PortalMarker = new("PortalMarker", root => root.Add(new PortalSlot
    {
        slotButton = Icon("marker_portal").Clickable(() => root.Require<PortalSlot>().OnClickSlot(), 1.1f).In(root).Object.Require<TovakButton>(),
    }));

    /// <summary>A picture in each of the colours that a flag can have.</summary>
    public static Sprite?[] InFlagColors(string sprite) => [.. Enumerable.Range(0, FlagColors).Select(index => Sprite.Find($"{sprite}_{index}"))];

    public static MinimapManager Build(UiRect minimapPlace, Canvas windows)
    {
        // The handlers below capture this variable, not its value, and so see the manager that the
        // return statement assigns.
        MinimapManager manager = null!;
        var minimap = View(new Vector2(236), MinimapSide, marker => marker.OnMinimap, playerSize: 34, isRound: true);
        minimap.With(Picture("map_ring").Fill(-14)).Clickable(() => manager.ShowExpend()).Named("Map").In(minimapPlace.Object).flagInset = 4;

        var map = View(new Vector2(976, 1200), MapSide, marker => marker.OnMap, playerSize: 64);
        map.With(Frame(), Icon("map_compass", 170).At(Anchor.TopRight, -24, -20)).Backed(null).flagInset = 44;
        var hint = Text("지도를 끌어서 이동할 터널을 클릭하세요.").OneLine().Tall(60);

        var preview = View(new Vector2(PreviewSide), PreviewSide, marker => marker.OnPreview, playerSize: 34);
        preview.With(Picture("map_cursor").As(out var cursor), Frame());

        var pins = new Dictionary<string, PinInfo>();
        // Six cells in two columns: the five flag colours in index order, then the portal. Each
        // flag pin's sprite must exist, since its name is read here.
        var legend = Grid(2,
        [
            .. InFlagColors("map_pin").Select((pin, index) => Pin(pin!.Name, MinimapManager.FlagPin(index), pins)),
            Pin("marker_portal", MinimapManager.PortalPin, pins),
        ]);
        var window = Window("지도", hint, map, Row(preview, Well(legend).Grow()).Spaced(32).Padded(8, 8, 0, 0));
        return manager = new SceneObject("Maps").Add(new MinimapManager
        {
            minimap = minimap,
            map = map,
            preview = preview,
            previewCursorRect = cursor.UiRect,
            expendUI = window.Attach(windows, new UIScale(), () => manager.HideExpend()).Named("ExpandedMap"),
            portalHint = hint.Object,
            dummyTemplate = FlagMarker,
            portalTemplate = PortalMarker,
            pinIconDic = pins,
            holeSize = 6,
            size = FogTexels / MapSide,
            fogColor = Color.FromHex(0x1d2433).WithAlpha(0.7f),
        });
    }

    /// <summary>
    /// The size is that of the visible window, and the side that of the picture behind it. The
    /// markerSize function picks one column of Markers, and a type with 0 there gets no entry:
    /// Enemy has a look on the minimap and the map but none in the preview. Types are dictionary
    /// keys, so Markers may hold only one row for each.
    /// </summary>
    private static MapView View(Vector2 size, float side, Func<Marker, float> markerSize, float playerSize, bool isRound = false)
    {
        // Child order is drawing order: the fog hides the first marker layer, while the second
        // layer and the player stay visible above it.
        var content = Picture("map_island").Sized(side, side).With(
            Layer().As(out var underFog),
            Make("Fog", new Image { Color = Color.White, BlocksPointer = false }).Fill().As(out var fog),
            Layer().As(out var overFog),
            Icon("marker_player", playerSize).AsObject(out var player));
        var mask = Make("Mask", new Mask { IsRound = isRound }).Sized(size.X, size.Y).With(content);
        // The view is handed over disabled and does not enable itself here.
        return Box(mask).Sized(size.X, size.Y).Object.Add(new MapView
        {
            content = content.UiRect,
            fogImage = fog,
            underFog = underFog,
            overFog = overFog,
            playerMarker = player,
            iconSpriteDic = Markers.Where(marker => markerSize(marker) > 0)
                .ToDictionary(marker => marker.Type, marker => new MarkerLayer.Look(Sprite.Find(marker.Picture)!, markerSize(marker))),
            isRound = isRound,
            Enabled = false,
        });

        static MarkerLayer Layer() => Make("Markers", new MarkerLayer { WorldSize = new Vector2(WorldSide) }).Fill();
    }

    private static Image Frame() => Picture("map_frame").Fill(-12);

    /// <summary>
    /// Makes one legend row and, as a side effect, stores its counter under the key, starting at 0.
    /// A repeated key would replace the earlier counter and leave its row without updates.
    /// </summary>
    private static LineLayout Pin(string sprite, string key, Dictionary<string, PinInfo> pins)
    {
        var row = Row(Icon(sprite, 76), Value(size: 46).Left().OneLine().Wide(110).As(out var count)).Spaced(8).Tall(80);
        pins[key] = new PinInfo(count) { CurrentValue = 0 };
        return row;
    }

    private sealed record Marker(MinimapIconType Type, string Picture, float OnMinimap, float OnMap, float OnPreview);
}
