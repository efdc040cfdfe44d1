/*
 * Builds the character page on a TabScreen frame: a horizontal carousel of figures, then a sheet
 * with the name, the evolution switch, four stats and two tabs of skills. The widgets are made
 * first and then handed to one CharacterUI, which receives their clicks through a captured
 * variable. Build returns the canvas with that component, and the canvas is still hidden at that
 * point. The skill rows come from SkillKit, and the popup for raising a skill is passed in by the
 * caller.
 */
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.SkillKit;

namespace Tovak.Scenes;

/// <summary>The five characters lined up on the airfield, over the page of the one in the middle.</summary>
public static class CharacterScreen
{
    private const float LineUpHeight = 640;

    /// <summary>
    /// A fifth of the canvas's width, so that five slots span the screen exactly.
    /// </summary>
    private static readonly float Pitch = 0.2f * DrawList.CanvasSize.X;

    /// <summary>
    /// Run for each slot that the carousel makes. The figure and name sit in a clickable box 0.8 of
    /// a pitch wide, which leaves a gap between the click areas of neighbours.
    /// </summary>
    private static readonly Template Cell = new("Character", root =>
    {
        CharacterSlot slot = null!;
        Box(
            Standing("castaway", 0, -100, 1).As(out var figure),
            Value(size: 36).Light().OneLine().Sized(240, 48).At(Anchor.Center, 0, -146).As(out var name))
            .Sized(Pitch * 0.8f, 360).Clickable(() => slot.OnClickSlot(), 1).In(root.UiRect.Object);
        figure.Object.LocalScale = new Vector2(1.5f);
        slot = root.Add(new CharacterSlot { previewImage = figure, nameText = name });
    });

    public static (Canvas Canvas, CharacterUI Ui) Build(SceneObject parent, SkillLevelUpUI levelUp)
    {
        CharacterUI ui = null!;
        // The outer index is the tab: four rows of shared skills, then two of the character's own.
        // The lists, the tabs and slotList all keep this order.
        CharacterSkillSlot[][] rows = [SkillRows(4), SkillRows(2)];
        var lists = Array.ConvertAll(rows, tab => ScrollList(tab).Grow());
        // CursorOffset works out at two pitches: (1 - 0.2) / 2 is 0.4 of the width, and a pitch is
        // 0.2. The chosen slot thus starts after two others and stands in the middle of the five.
        var carousel = Make("Carousel", new LoopList
        {
            Cell = Cell,
            Pitch = Pitch,
            Axis = Axis.Horizontal,
            CursorOffset = (DrawList.CanvasSize.X - Pitch) / 2,
        });
        var tabs = Tabs(i => ui.OnClickTab(i), "공용 스킬", "전용 스킬").Tall(108);

        // The second tab bears the character's name.
        var captions = tabs.Tabs[SkillTabs.Own].GetAll<Label>().ToArray();
        // CharacterUI gets these labels as characterSkillTabText, so their LocalizingText is left
        // without texts of its own. The labels were gathered into an array because they are walked
        // here and handed over again below.
        Array.ForEach(captions, caption => caption.Object.Require<LocalizingText>().localizeTexts = []);

        // Later widgets lie over earlier ones, so the clear cover comes last and spans the page.
        // TabScreen adds its back button after this content, which keeps it above the cover. The
        // buy button's height is 34 - 920 = -886, tied to ViewHeight so that it follows the
        // sheet's upper edge.
        var canvas = TabScreen.Build(parent, "캐릭터",
            Picture("select_backdrop").At(Anchor.Top, 0, 500),
            Icon("fx_glow", 620).Colored(Color.FromHex(0xfff3c2).WithAlpha(0.8f)).At(Anchor.Top, 0, -290).Breathing(1.1f, 1.1f, 3),
            carousel.Backed(null).Sized(DrawList.CanvasSize.X, LineUpHeight).At(Anchor.Top, 0, -290),
            TabScreen.Sheet([
                Row(
                    Column(
                        Value(size: 60).Left().OneLine().As(out var name),
                        Value(size: 38).Colored(Palette.SoftInk).Left().Tall(100).As(out var about)).Spaced(0).Grow(),
                    Evolution(isOn => ui.OnClickLimit(isOn), out var limitIcon, out var worn, out var locked)),
                Row(
                    Stat(Health, out var health), Stat(Attack, out var attack),
                    Stat(Gathering, out var gathering), Stat(Backpack, out var backpack)).Spaced(12),
                tabs,
                .. lists]),
            Button(() => ui.OnClickBuy(), Tone.Blue, Icon("icon_lock", 64), Icon("icon_gem", 64), Value(size: 54).Light().As(out var price))
                .Named("Buy").At(Anchor.Top, 0, 34 - TabScreen.ViewHeight).AsObject(out var buy),
            Cover(Color.Clear).AsObject(out var cover));
        // Go by the values, not the field names: characterLevelText shows the gathering figure and
        // characterSpecialtyText the backpack's size. In characterLookDic, index 0 is the plain
        // sprite and index 1 the evolved one, so a look needs both sprites under the same base
        // name.
        ui = canvas.Object.Add(new CharacterUI
        {
            isActiveBackbutton = false,
            backPanel = cover,
            characterLoopScroll = carousel,
            characterLookDic = Characters.Looks.ToDictionary(
                look => look.ID, look => new[] { Sprite.Find(look.Sprite), Sprite.Find($"{look.Sprite}_evolved") }),
            characterNameText = name,
            characterAboutText = about,
            characterHPText = health,
            characterAttackDamageText = attack,
            characterLevelText = gathering,
            characterSpecialtyText = backpack,
            characterLimitImage = limitIcon,
            characterEvolutionOn = worn,
            characterEvolutionGray = locked,
            characterStatusLock = buy,
            characterPriceText = price,
            characterSkillTabText = captions,
            tabOnObjectArray = tabs.On,
            tabOffObjectArray = tabs.Off,
            scrollArray = lists,
            slotList = rows,
            skillLevelUpUI = levelUp,
        });
        return (canvas, ui);
    }

    /// <summary>The switch between the two looks: amber while the evolved one is worn, under a padlock until that is unlocked.</summary>
    private static UiRect Evolution(Action<bool> wear, out Image icon, out SceneObject worn, out SceneObject locked) => Box(
        Button(() => wear(true), Tone.Wood).Named("Evolve").Fill(),
        Button(() => wear(false), Tone.Amber).Named("Revert").Fill().AsObject(out worn),
        Row(Icon(size: 84).As(out icon), Text("초월", 42).Light().OneLine().Grow()).Spaced(8).Fill(20, 8, 20, 20),
        Cover(Color.Clear).With(
            Picture("kit_button_grey").Colored(Color.White.WithAlpha(0.7f)).Fill(),
            Icon("icon_lock", 64).At(Anchor.TopRight, 14, 18)).AsObject(out locked)).Sized(310, 132);
}
