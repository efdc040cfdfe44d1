/*
 * Builds a five-column grid of hidden badges and the one pop-up that they share. Each badge and
 * its text are filed under the same string key in two dictionaries, which HudScreen hands to
 * PlayerGUIManager. A press goes to PlayerGUIManager.Instance, looked up at that moment, so the
 * tray can be built before the manager is.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The badges of whatever is running for a time, and the pop-up that explains one while it is pressed.</summary>
public sealed class BadgeTray
{
    public BadgeTray()
    {
        Widget = Grid(5).Named("Badges").Spaced(10);
        var popUp = Panel(Value(size: 38).As(out var text)).Named("SkillDescription").Pivoted(Anchor.TopLeft).Hidden().In(Widget.Object);
        // Its own canvas, one order above the HUD's, keeps the pop-up over the badges and the
        // other HUD widgets.
        popUp.At(Anchor.TopLeft).Object.Add(new Canvas { Order = CanvasOrder.Hud + 1 });
        Description = popUp.Object.Add(new UIScale { isActiveBackbutton = false, isSound = false, animSpeed = 0.15f }.Popping());
        DescriptionText = text;

        AddFood<CAttackDamageSkill>(hud => hud.OnShowAttackSkillDescription("공격력 +{0}%"));
        AddFood<CAttackSpeedSkill>(hud => hud.OnShowAttackSpeedSkillDescription("공격속도 +{0}%"));
        AddFood<CMoveSpeedSkill>(hud => hud.OnShowMovementSkillDescription("이동속도 +{0}"));
        AddFood<CHungrySkill>(hud => hud.OnShowSkillDescription("허기가 줄지 않습니다."));
        // The range is inclusive and takes the ids as consecutive. Each needs pet data with at
        // least one skill, or the tray cannot be built; only a missing skill or sprite falls back
        // to icon_drone.
        for (var id = UnitIds.PowerDrone; id <= UnitIds.TotalHealthDrone; id++)
        {
            // Declared inside the loop so that each handler captures its own drone.
            var drone = DataTable.Unit.GetPetData(id)!;
            var icon = DataTable.Skill.GetData(drone.UnitSkillList[0])?.SkillIconSprite ?? Sprite.Find("icon_drone");
            Add($"{id}", icon, hud => hud.OnShowSkillDescription(drone.UnitNameKey));
        }

        Add($"{UnitIds.TotemDragon}", DataTable.Unit[UnitIds.TotemDragon].UnitSprite, hud => hud.OnShowSkillDescription("곧 되살아납니다."));
        Add(PlayerGUIManager.SurvivalKitBadge, Sprite.Find("shop_survival_kit_1"), hud => hud.OnShowSkillDescription("생존 키트를 가지고 시작합니다."));
    }

    public GridLayout Widget { get; }

    public UIScale Description { get; }

    public Label DescriptionText { get; }

    public Dictionary<string, SceneObject> Badges { get; } = [];

    public Dictionary<string, Label> Texts { get; } = [];

    /// <summary>
    /// The class name is both the badge's key and the name its icon is found by, so renaming a
    /// skill class changes both.
    /// </summary>
    private void AddFood<T>(Action<PlayerGUIManager> describe) where T : CSkill =>
        Add(typeof(T).Name, TovakHelper.GetFoodSkillIconSprite(typeof(T).Name), describe);

    private void Add(string name, Sprite? sprite, Action<PlayerGUIManager> describe)
    {
        var badge = Box(
            Picture("kit_slot").Sized(92, 92).At(Anchor.Top),
            Icon(size: 76).At(Anchor.Top, 0, -7).As(out var icon),
            Value(size: 36).Light().OneLine().Sized(100, 44).At(Anchor.Bottom).As(out var text),
            Box().At(Anchor.BottomLeft, 0, -6).AsObject(out var anchor));
        icon.Sprite = sprite;
        badge.Named(name).Sized(92, 118).Backed(null).Hidden().In(Widget.Object).Object.Add(new PressArea
        {
            Down = [() => PlayerGUIManager.Instance.OnSetSkillDescriptionCursor(anchor), () => describe(PlayerGUIManager.Instance)],
            Up = [() => PlayerGUIManager.Instance.OnHideSkillDescription()],
        });
        (Badges[name], Texts[name]) = (badge.Object, text);
    }
}
