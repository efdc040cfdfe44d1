/*
 * Builds the pet home's pet window, companion chooser and hurry panel from Kit parts and gives
 * back their components. The pets, their health and the box contents are fixed samples. Pets and
 * Companions go on the canvas passed in, while Expend makes its own and binds its button to the
 * timer manager it is given; the caller must then store the returned slot in that manager.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>The panels that only the pet home has. No code fills the two about pets, so they show a sample.</summary>
public static class PetDraftScreens
{
    private const int ReviveSeconds = 75;

    public static PetUI Pets(Canvas canvas)
    {
        int[] box = [ItemIds.BlueEgg, ItemIds.Twig, ItemIds.Pebble];
        var ui = Window("펫",
                Row(Pill("icon_paw", "2/3", 250).As(out var energy)),
                Well(Row(Pet(UnitIds.Owl, health: 0.6f), Spacer(), Pet(UnitIds.Chicken, health: 0)).Padded(60, 0, 60, 0)),
                Row([.. box.Select(Stack)]))
            .Attach(canvas, new PetUI { petEnergyPanel = energy.Object, petEnergyText = energy.Text });
        ui.Setting();
        return ui;
    }

    public static PetSelectUI Companions(Canvas canvas)
    {
        // Made before the panel, because its petUniqueIDArray supplies the choices and its Hide
        // the close button; it joins the panel's object at the end.
        var ui = new PetSelectUI();
        var choices = Row([.. ui.petUniqueIDArray.Select(id => Slot(200, Drones.Looks[id].Sprite))]);
        return Panel(choices, Row(CloseButton(ui.Hide))).Wide(760).At(Anchor.Center).Hidden().In(canvas.Object).Object.Add(ui);
    }

    /// <summary>It opens above the station's bubble.</summary>
    public static TimerExpendSlot Expend(TimerManager timers)
    {
        var panel = Panel(
            Row(Icon("icon_clock", 52), Value(size: 44).OneLine().As(out var time)).Spaced(8),
            Button(timers.OnClickExpend, Tone.Blue, Icon("icon_gem", 64), Value(size: 50).Light().As(out var price))
                .Named("Hurry").Wide(240));
        var canvas = Canvas.Make("Expend", CanvasOrder.WorldWidgets);
        return Box(panel.Spaced(12).At(Anchor.Bottom, 0, 320)).Sized(1, 1).At(Anchor.Center).Hidden().In(canvas.Object)
            .Object.Add(new TimerExpendSlot { timeText = time, jewelText = price, isActiveBackbutton = false }.Popping());
    }

    /// <summary>
    /// Shows one pet in either state: the owl at 0.6 gets a close button, while the chicken at 0
    /// gets none, is faded and shows 75 seconds.
    /// </summary>
    private static PetSlot Pet(int id, float health)
    {
        PetSlot slot = null!;
        var cell = Column(
            Icon(DataTable.Unit[id].UnitSpritePath, 200).As(out var picture),
            Value(DataTable.Unit[id].UnitName).OneLine().As(out var name),
            Gauge(Tone.Red).As(out var gauge),
            RoundButton("kit_close", () => slot.OnClickCloseButton(), Tone.Wood, 76).At(Anchor.TopRight).AsObject(out var close));
        // The slot can only be added once the cell exists, so the close button above reads the
        // variable when clicked, not when built.
        slot = cell.Wide(300).Object.Add(new PetSlot
        {
            previewImage = picture,
            nameText = name,
            group = cell.Object.Add<UiGroup>(),
            closeButton = close,
            hpGaugeImage = gauge.Bar,
            reviveTimeText = gauge.Text,
        });
        slot.Init(id, null, null, _ => cell.Hidden());
        slot.SetGague(health);
        slot.SetCloseButton(health > 0);
        // An exact comparison is enough here, since the chicken is passed a literal 0.
        if (health == 0)
        {
            slot.SetAlpha(0.6f);
            slot.SetTime(ReviveSeconds);
        }

        return slot;
    }

    /// <summary>
    /// Only the picture is filled in; the slot is given no count.
    /// </summary>
    private static PetInventorySlot Stack(int itemID) =>
        Slot(icon: DataTable.Item[itemID].ItemSpritePath).As(out var cell).Object.Add(new PetInventorySlot { iconImage = cell.Icon });
}
