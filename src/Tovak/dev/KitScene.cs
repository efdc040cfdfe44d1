/*
 * Lays out the kit's widgets on a HUD canvas and in a separate window, with handlers that mostly
 * do nothing. Build makes the window through ShowcaseWindow, composes the screen as one column of
 * rows, and then sets what the layout calls leave open on the widgets caught with As.
 * ShowcaseWindow works the same way, filling its slots from the item table. Entry, Plain and Cell
 * make the repeated pieces, and NumberedCell writes the index that the looping list gives to a
 * cell.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>Every widget of the kit on one screen and in one window, to judge a change by eye.</summary>
public static class KitScene
{
    private static readonly string[] Sentences =
    [
        "밤이 오기 전에 나무와 돌을 모아 울타리를 세우고 모닥불을 피우세요.",
        "Gather <color=#3c7f3f>wood</color> and stone before <size=56>night</size> falls, and earn <sprite=gem1> x 15.",
        "天黑之前收集木材和石头，建好围栏，再点燃篝火，准备迎接夜晚的敌人。",
        "夜になる前に木と石を集めて、フェンスを建て、たき火をおこしましょう。",
        "Ramassez du bois avant la nuit : c’est « le cœur » de l’île !",
        "Sammle Holz für größere Zäune, bevor die Nacht hereinbricht.",
        "Соберите дерево и камень до наступления ночи и разожгите костёр.",
    ];

    public static void Build()
    {
        // Made first because the Window button further down takes this object's Show method as its
        // click handler.
        var window = ShowcaseWindow(Canvas.Make("Windows", CanvasOrder.Windows));
        var screen = Canvas.Make("Screen", CanvasOrder.Hud).Object;
        Cover(Color.FromHex(0x9cc462)).In(screen);
        Column(
            Row(Gauge(Tone.Red, 0.8f, "160 / 200").Grow(), Pill("icon_gem", "1,240"), Pill("icon_key", "10", 220)).Spaced(36),
            Row([.. new[] { Tone.Green, Tone.Amber, Tone.Blue }.Select(tone => Gauge(tone, 0.05f + 0.15f * (int)tone, height: 40).Grow())]),
            Row(
                Panel(Row(
                    Icon("icon_gather"),
                    Column(Value("Gather wood").Left(), Value("3 / 5").Colored(Palette.Green).Left()).Spaced(0))),
                Bubble(Value("Hello there!")),
                Box(Picture("kit_window").Fill(), Picture("kit_ring").Colored(Palette.Red).As(out var dial))
                    .Sized(128, 128).As(out var porthole)).Spaced(40),
            Panel([.. Sentences.Select(sentence => Value(sentence).Left())]).Spaced(10),
            Grid(3, [.. Enum.GetValues<Tone>().Select(tone => Plain(tone.ToString(), Nothing, tone))]),
            Row(
                IconButton("icon_bag", Nothing).With(Badge()),
                IconButton("kit_minus", Nothing, Tone.Red),
                IconButton("kit_plus", Nothing, Tone.Green),
                RoundButton("kit_arrow_left", Nothing, Tone.Wood, 128),
                RoundButton("icon_attack", Nothing),
                Plain("Off", Nothing).Wide(240).As(out var off)),
            Looping(new Template("Cell", Cell), 220, Axis.Horizontal).Tall(230).As(out var carousel),
            Row(
                Plain("Window", window.Show),
                Plain("Question", () => MessageBoxManager.Instance.Show("Exit Game?", null, null)))).Spaced(30).Fill(48).In(screen);
        (dial.FillStyle, dial.Fill) = (FillStyle.Radial, 0.7f);
        // These settings have to follow the layout expression, since As assigns dial, porthole,
        // off and carousel while it is evaluated.
        porthole.Object.Add(new Mask { IsRound = true });
        off.interactable = false;
        // The count is set before Refill, so that the refill works with the endless list.
        carousel.TotalCount = LoopList.Endless;
        carousel.Refill();
    }

    private static UIScale ShowcaseWindow(Canvas canvas)
    {
        // The tab handler below captures this variable before As has assigned it. That works
        // because the handler reads it only when a tab is chosen, after the bar exists; calling it
        // during construction would fail on null.
        TabBar tabs = null!;
        // Take accepts a shorter table, but the code below reads items 0 and 1, so the item table
        // needs at least two rows.
        var items = DataTable.Item.Rows.Take(32).ToList();
        // The remainder only gives the slots differing counts from 0 to 36; an id of 1000 would
        // show 1.
        var slots = items.ConvertAll(item => Slot(count: $"{item.UniqueID % 37}").Clickable(Nothing));
        var frame = Window("Upgrade",
            Tabs(index => tabs.Select(index), "Collect", "Build", "Cook").As(out tabs),
            ScrollGrid(5, [.. slots]).Tall(480),
            ScrollList([.. Enumerable.Range(1, 6).Select(Entry)]).Tall(440),
            Well(Row(
                Slot(200, items[0].ItemSpritePath),
                Column(Heading(items[0].ItemNameKey).Left(), Caption(items[1].ItemNameKey).Left()).Spaced(4).Grow())),
            Divider(),
            Row(Button(Nothing, Tone.Blue, Icon("icon_gem", 72), Value("25", 48).Light()), Button("Make", Nothing)));
        // Slots and items have the same length and order, so pairing by position gives each slot
        // its own item's sprite.
        slots.Zip(items).ToList().ForEach(pair => pair.First.Icon.Sprite = pair.Second.ItemSprite);
        slots[1].Cursor.SetActive(true);
        tabs.Tabs[1].UiRect.With(Badge());
        return frame.Attach(canvas, new UIScale());
    }

    /// <summary>
    /// The number has to be 1 or more, as it divides the gauge's fill: entry 1 is full with 5 / 5,
    /// and entry 2 is half full with 5 / 10.
    /// </summary>
    private static Component Entry(int number) => Card(
        Icon("icon_quest"),
        Column(Value($"Survive {number * 5} days").Left(), Gauge(Tone.Green, 1f / number, $"5 / {number * 5}", 48)).Spaced(6).Grow(),
        Button(Nothing, Tone.Amber, Icon("icon_gem", 60), Value("15").Light()).Sized(200, 104));

    private static TovakButton Plain(string caption, Action onClick, Tone tone = Tone.Amber) =>
        Button(onClick, tone, Value(caption, 50).Light());

    /// <summary>
    /// Builds one cell of the looping list and hands the slot's count label to NumberedCell, so a
    /// cell that is given another index only changes its text.
    /// </summary>
    private static void Cell(SceneObject root) => root.Holding(Slot(icon: "icon_egg").As(out var slot)).Add(new NumberedCell(slot.Count));

    /// <summary>
    /// The shared handler for buttons that are here only to be looked at and pressed.
    /// </summary>
    private static void Nothing()
    {
    }

    private sealed class NumberedCell(Label number) : Component, ILoopCell
    {
        public void ScrollCellIndex(int index) => number.Text = $"{index}";
    }
}
