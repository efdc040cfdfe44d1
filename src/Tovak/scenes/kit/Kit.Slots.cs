namespace Tovak.Scenes;

// The list widgets and counters, built and bound. Each hands back its behaviour, whose object is the widget.
public static partial class Kit
{
    /// <summary>A <see cref="Slot"/> that code fills with an item.</summary>
    public static ItemSlot ItemCell(float size = 168) => Slot(size).ToItemSlot();

    public static ItemSlot ToItemSlot(this SlotParts slot) =>
        slot.Object.Add(new ItemSlot { iconImage = slot.Icon, countText = slot.Count, itemTypeImage = slot.TypeBadge, group = slot.Group });

    /// <summary>The counter that a <see cref="Pill"/> shows.</summary>
    public static MoneyTextInfo ToCounter(this PillParts pill) => new() { ValuePanel = pill.Object, ValueText = pill.Text };

    /// <summary>A list's row with an icon, a name and a page that flips over to more about it.</summary>
    public static InfoSlot InfoCard(params Component[] trailing) => InfoCard(trailing, parts => new InfoSlot
    {
        nameText = parts.Name,
        descriptionText = parts.Description,
        infoText = parts.Info,
        iconImage = parts.Icon,
        descriptionImage = parts.Page,
        cursorPanel = parts.Cursor,
        infoButton = parts.InfoButton,
        closeButton = parts.CloseButton,
    });

    /// <summary>An <see cref="InfoCard(Component[])"/> with attack and health figures, and a lock.</summary>
    public static InfoUnlockSlot InfoUnlockCard()
    {
        var figures = Column(
            Row(Icon("icon_attack", 56), Value().Left().Grow().As(out var attack)).Spaced(8),
            Row(Icon("icon_heart", 56), Value().Left().Grow().As(out var health)).Spaced(8)).Spaced(8).Wide(190);
        var padlock = Icon("icon_lock", 110).At(Anchor.Left, 46).Hidden();
        return InfoCard([figures, padlock], parts => new InfoUnlockSlot
        {
            nameText = parts.Name,
            descriptionText = parts.Description,
            infoText = parts.Info,
            iconImage = parts.Icon,
            descriptionImage = parts.Page,
            cursorPanel = parts.Cursor,
            infoButton = parts.InfoButton,
            closeButton = parts.CloseButton,
            unlockPanel = padlock.Object,
            previewBackImage = parts.Preview,
            attackText = attack,
            hpText = health,
        });
    }

    /// <summary>The same row for any kind of <see cref="InfoSlot"/>, with more widgets at its right end.</summary>
    public static T InfoCard<T>(Component[] trailing, Func<InfoCardParts, T> make) where T : InfoSlot
    {
        T slot = null!;
        var page = Picture("kit_well").Sized(0, 116).With(
            Value(size: 36).Left().Fill(20, 6, 96, 6).As(out var description),
            Value(size: 36).Left().Fill(20, 6, 96, 6).Hidden().As(out var info),
            RoundButton("icon_info", () => slot.OnClickInfoButton(), Tone.Blue, 76).At(Anchor.Right, -12).AsObject(out var infoButton),
            RoundButton("kit_close", () => slot.OnClickCloseButton(), Tone.Wood, 76)
                .At(Anchor.Right, -12).Hidden().AsObject(out var close));
        var preview = Picture("kit_well").Sized(160, 160).With(Icon(size: 128).As(out var icon));
        var middle = Column(Value(size: 46).Left().OneLine().As(out var name), page).Spaced(6).Grow();
        var card = Card([preview, middle, .. trailing, Cursor().AsObject(out var cursor)]).Clickable(() => slot.OnClickSlot());
        slot = make(new InfoCardParts(name, description, info, icon, preview, page, cursor, infoButton, close));
        (slot.statusBackSprite, slot.infoBackSprite) = (page.Sprite, Sprite.Find("kit_panel_amber"));
        return card.Object.Add(slot);
    }

    /// <summary>The bar along a slot's lower edge that shows how much of a piece of equipment is left. It starts hidden.</summary>
    public static Image WearBar(float slotSize) =>
        Picture("kit_gauge_green").Named("Wear").Sized(slotSize - 28, 14).At(Anchor.Bottom, 0, 11).Hidden();
}

/// <summary>The widgets of an info card, for the <see cref="InfoSlot"/> that drives it.</summary>
public sealed record InfoCardParts(
    Label Name,
    Label Description,
    Label Info,
    Image Icon,
    Image Preview,
    Image Page,
    SceneObject Cursor,
    SceneObject InfoButton,
    SceneObject CloseButton);
