/*
 * Supplies the parts that the character, drone and antenna screens have in common: stat boxes,
 * price buttons, skill rows and the popup that raises a skill. The builders lay out widgets, then
 * hand them to a CharacterSkillSlot or a SkillLevelUpUI that reacts to the clicks. What to show in
 * them is left to those components, so most labels start without text. Each call makes new
 * widgets, and the caller decides where they go.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The widgets that the skill screens share.</summary>
public static class SkillKit
{
    /// <summary>
    /// SkillScreen also works out the height of its pages from this and RowGap, so a change here
    /// resizes that window too.
    /// </summary>
    public const float RowHeight = 160;
    public const float RowGap = 12;

    /// <summary>
    /// Each stat pairs an icon's sprite with its caption, so that the screens name the stat alike.
    /// </summary>
    public static readonly (string Icon, string Key) Health = ("icon_heart", "체력");
    public static readonly (string Icon, string Key) Attack = ("icon_attack", "공격력");
    public static readonly (string Icon, string Key) Gathering = ("icon_gather", "채집능력");
    public static readonly (string Icon, string Key) Backpack = ("icon_bag", "배낭 크기");
    public static readonly (string Icon, string Key) Movement = ("icon_speed", "이동 속도");

    /// <summary>A stat's name over its icon and figure. Several share a row evenly.</summary>
    public static LineLayout Stat((string Icon, string Key) stat, out Label figure) => Well(
        Caption(stat.Key).OneLine().Tall(44),
        Row(Icon(stat.Icon, 56), Value("0", 44).OneLine().Grow().As(out figure)).Spaced(4).Tall(58)).Spaced(0).Padded(10, 12, 8, 12).Grow();

    /// <summary>
    /// The size is a default: the drone cards override it with a Sized call of their own.
    /// </summary>
    public static TovakButton PriceButton(Action onClick, out Label price) =>
        Button(onClick, Tone.Blue, Icon("icon_gem", 52), Value(size: 44).Light().OneLine().Grow().As(out price)).Sized(216, 112);

    /// <summary>
    /// The spread runs at once, so the rows exist when this returns. A count of zero gives an empty
    /// array.
    /// </summary>
    public static CharacterSkillSlot[] SkillRows(int count) => [.. Enumerable.Range(0, count).Select(_ => SkillRow())];

    /// <summary>
    /// Attaches the popup to the given canvas and returns its component, which the skill screens
    /// hold as skillLevelUpUI.
    /// </summary>
    public static SkillLevelUpUI LevelUpPopup(Canvas canvas)
    {
        SkillLevelUpUI ui = null!;
        var window = Window("스킬 강화",
            Row(
                Slot(200).As(out var slot),
                Column(
                    Row(Value(size: 64).Left().Grow().As(out var level), Value(size: 40).Colored(Palette.SoftInk).As(out var maxLevel)),
                    Value(size: 42).Left().Tall(112).As(out var about)).Spaced(4).Grow()).Spaced(32),
            Well(Row(
                Value(size: 68).OneLine().Grow().As(out var current),
                Icon("kit_arrow_right", 80),
                Value(size: 68).OneLine().Colored(Palette.Green).Grow().As(out var next))),
            Button(() => ui.OnClickLevelUp(), Tone.Blue,
                Text("레벨 업", 52).Light().OneLine().Grow(), Icon("icon_gem", 68), Value(size: 54).Light().As(out var price))
                .Sized(560, 140).Named("LevelUp")).Wide(980);
        // The label on the button goes in as skillPointText, although it stands beside a gem. The
        // captured variable is filled here, before the button can be clicked.
        return ui = window.Attach(canvas, new SkillLevelUpUI
        {
            skillIconImage = slot.Icon,
            skillLevelText = level,
            maxLevelText = maxLevel,
            skillDescriptionText = about,
            skillCurrentValueText = current,
            skillNextValueText = next,
            skillPointText = price,
        });
    }

    private static CharacterSkillSlot SkillRow()
    {
        CharacterSkillSlot row = null!;
        // The value and the info text overlap in one well, and the two round buttons share its
        // upper right corner. CharacterSkillSlot gets both buttons as objects, so it can show one
        // side at a time.
        var page = Picture("kit_well").Sized(0, 124).Grow().With(
            Value(size: 38).Fill(14, 10, 50, 6).As(out var value),
            Value(size: 32).Fill(10, 4, 44, 4).As(out var info),
            RoundButton("icon_info", () => row.OnClickInfoButton(), Tone.Wood, 64).At(Anchor.TopRight, 10, 10).AsObject(out var open),
            RoundButton("kit_close", () => row.OnClickCloseButton(), Tone.Red, 64).At(Anchor.TopRight, 10, 10).AsObject(out var close));
        // The price button sits in a box with its own fixed size, so the columns keep their places
        // whatever becomes of the button.
        var content = Row(
            Slot(124).As(out var slot),
            Value(size: 40).Left().Sized(232, 124).As(out var name),
            page,
            Box(PriceButton(() => row.OnClickSkillPoint(), out var price).Named("Raise").As(out var raise)).Sized(216, 112)).Spaced(16);
        // The lock panel starts 404 from the left. The icon and name end at 18 + 124 + 16 + 232 =
        // 390, so they stay readable while the panel covers the well and the price. The cursor
        // comes last and lies over everything.
        var card = Picture("kit_card").Named("Skill").Sized(0, RowHeight).Clickable(() => row.OnClickSlot(), 1).With(
            content.Fill(18, 12, 18, 20),
            Row(Icon("icon_lock", 72), Value(size: 36).Left().Sized(0, 104).Grow().As(out var unlock))
                .Backed("kit_well").Padded(20, 10, 16, 10).Spaced(14).Fill(404, 13, 18, 21).AsObject(out var locked),
            Cursor().As(out var cursor));
        // descriptionText and skillValueText are the same label, so a write to one replaces the
        // other. The well's present sprite is kept as statusBackSprite, to go back to after
        // infoBackSprite.
        return row = card.Object.Add(new CharacterSkillSlot
        {
            nameText = name,
            descriptionText = value,
            skillValueText = value,
            infoText = info,
            iconImage = slot.Icon,
            descriptionImage = page,
            statusBackSprite = page.Sprite,
            infoBackSprite = Sprite.Find("kit_slot"),
            cursorPanel = cursor.Object,
            infoButton = open,
            closeButton = close,
            skillPointButton = raise,
            skillLevelText = slot.Count,
            skillPointText = [price],
            lockPanel = locked,
            group = content.Object.Add<UiGroup>(),
            limitDscText = unlock,
        });
    }
}
