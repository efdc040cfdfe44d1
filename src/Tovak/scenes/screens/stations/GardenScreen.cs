/*
 * Builds the garden window and binds its parts to a GardenUI. Build has Bed draw the garden's
 * sprite with a dung icon and a blank icon on each point part of that sprite, then makes the crop
 * cards and the dung slot, and lays them out. The button handlers reach the GardenUI through a
 * captured local that stays null until Attach returns, so none may run before then. Heaps and
 * plants come from one list of spots, so an index means the same spot in both arrays.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>A garden's window, round a picture of that garden.</summary>
public static class GardenScreen
{
    private const int Crops = 3;
    /// <summary>
    /// Multiplied by zoom, this scales both the picture and the spots on it, so the icons stay on
    /// their places at any zoom.
    /// </summary>
    private const float PixelsPerUnit = 200;

    public static GardenUI Build(Canvas canvas, string sprite, float zoom)
    {
        GardenUI ui = null!;
        var bed = Bed(sprite, zoom, out var plants, out var heaps);
        TableSlot[] crops = [.. Enumerable.Range(0, Crops).Select(RecipeCards.Square)];
        var dung = Slot(icon: DataTable.Item[ItemIds.Dung].ItemSpritePath);
        var window = Window(Value(size: 60).As(out var title),
            Well(Row(crops)),
            Row(
                Column(bed).Backed("kit_panel_green").Sized(620, 600),
                Column(
                    Text("씨앗"),
                    Box(ItemCell().As(out var seeds),
                        Corner("kit_close", Tone.Red, () => ui.OnClickCancelPlantSlot()).Named("NoCrop").AsObject(out var noCrop))
                        .Sized(168, 168),
                    Text("거름"),
                    Box(dung.Named("Dung").Clickable(() => ui.OnClickFertilizerSlot()),
                        Corner("kit_plus", Tone.Green, () => ui.OnClickFertilizerSlot()).Named("Fertilise").AsObject(out var fertilise),
                        Corner("kit_close", Tone.Red, () => ui.OnClickCancelFertilizerSlot()).Named("NoDung").AsObject(out var noDung))
                        .Sized(168, 168),
                    RecipeScreens.Duration(out var time).Aligned(Anchor.Center)).Spaced(14).Grow()),
            Caption("거름을 주면 두 배 빨리 자랍니다."),
            Button("심기", () => ui.OnPlantButton()).Wide(480).As(out var plant));
        return ui = window.Attach(canvas, new GardenUI
        {
            nameText = title,
            slotList = crops,
            plantPreviewImage = plants,
            fertilizer = heaps,
            plantGrowTimeText = time,
            plantSlot = seeds,
            plantCancelButton = noCrop,
            pooCountText = dung.Count,
            fertilizerGroup = dung.Group,
            fertilizerButton = fertilise,
            fertilizerCancelButton = noDung,
            plantButton = plant,
        });
    }

    private static TovakButton Corner(string icon, Tone tone, Action onClick) =>
        RoundButton(icon, onClick, tone, 76).At(Anchor.TopRight, 34, 14);

    /// <summary>The garden's own sprite, enlarged, with a heap of dung and a sprout on each of its spots.</summary>
    private static Image Bed(string name, float zoom, out Image[] plants, out SceneObject[] heaps)
    {
        var sprite = Sprite.Find(name)!;
        var scale = PixelsPerUnit * zoom;
        // Joints are measured from the centre of the bounds because the icons are anchored at the
        // picture's centre. At zoom 1, a joint 0.5 to the right of the centre gives x = 0.5 * 200
        // = 100.
        Vector2[] spots = [.. sprite.Parts.Where(part => part.IsPoint).Select(part => (part.Joint - sprite.Bounds.Center) * scale)];
        var dung = Array.ConvertAll(spots, spot => Icon("garden_fertiliser", 68 * zoom).At(Anchor.Center, spot.X, spot.Y - 3 * zoom));
        // The plant icons get no sprite here, only a size and a place 12 * zoom away from their
        // heap.
        plants = Array.ConvertAll(spots, spot => Icon(size: 52 * zoom).At(Anchor.Center, spot.X, spot.Y + 9 * zoom));
        heaps = Array.ConvertAll(dung, heap => heap.Object);
        return Picture(name).Sized(sprite.Bounds.Width * scale, sprite.Bounds.Height * scale).With([.. dung, .. plants]);
    }
}
