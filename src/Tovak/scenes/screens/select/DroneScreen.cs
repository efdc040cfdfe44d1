/*
 * Builds the drone page on a TabScreen frame: a row of cards, the character's stats and one skill
 * row for each drone ID. CharacterSkillUI.DroneIDs sets the number and order of both cards and
 * rows. DroneCard makes a card and, as a side effect, records its widgets in a dictionary that
 * DroneSelectUI then receives with the rest.
 */
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.SkillKit;

namespace Tovak.Scenes;

/// <summary>The drones' cards and skills, under the character who walks among them.</summary>
public static class DroneScreen
{
    /// <param name="stand">The character's place in the world.</param>
    public static (Canvas Canvas, DroneSelectUI Ui) Build(SceneObject parent, SceneObject stand, SkillLevelUpUI levelUp)
    {
        DroneSelectUI ui = null!;
        var ids = CharacterSkillUI.DroneIDs;
        var rows = SkillRows(ids.Count);
        // DroneCard fills this while the sheet is being laid out. The spread below runs the Select
        // at once, so the dictionary is complete before DroneSelectUI is made.
        var cards = new Dictionary<int, DroneSelectUI.DronSelectInfo>();
        var canvas = TabScreen.Build(parent, "드론",
            Value(size: 54).Light().Wide(900).At(Anchor.Top, 0, 84 - TabScreen.ViewHeight).As(out var name),
            TabScreen.Sheet(
                Row([.. ids.Select(DroneCard)]).Spaced(12),
                Row(
                    Stat(Health, out var health), Stat(Attack, out var attack),
                    Stat(Gathering, out var gathering), Stat(Movement, out var movement)).Spaced(12),
                ScrollList(rows).Grow()));
        // Zip pairs an ID with a row by position, which holds because the rows were counted from
        // the same IDs. ToDictionary throws if an ID occurs twice.
        ui = canvas.Object.Add(new DroneSelectUI
        {
            isActiveBackbutton = false,
            characterPreviewPanel = stand,
            characterNameText = name,
            characterHPText = health,
            characterAttackDamageText = attack,
            characterMovementText = movement,
            characterPickingSPDText = gathering,
            skillSlotDic = ids.Zip(rows).ToDictionary(),
            skillLevelUpUI = levelUp,
            dronSelectDic = cards,
        });
        return (canvas, ui);

        // Must run once per drone, since it also calls Drones.Hovering for the stand. The ID needs
        // an entry in both Drones.Looks and DataTable.Unit.
        LineLayout DroneCard(int id)
        {
            var sprite = Drones.Looks[id].Sprite;
            var card = Column(
                Text(DataTable.Unit[id].UnitNameKey, 36).OneLine().Tall(48),
                Icon(sprite, 104).As(out var picture),
                PriceButton(() => ui.OnClickBuy(id), out var price).Sized(232, 96).Named(sprite).AsObject(out var buy),
                Button(() => ui.OnClickEquip(id), Tone.Green, Text("보유 중", 40).Light().OneLine())
                    .Sized(232, 96).Named("Equip").AsObject(out var equip));
            // The buy and equip buttons are both built into the card and handed over as objects,
            // so that DroneSelectUI can choose between them.
            cards[id] = new DroneSelectUI.DronSelectInfo(picture, price, buy, equip, Drones.Hovering(stand, id));
            return card.Backed("kit_card").Padded(12, 12, 12, 22).Spaced(4).Grow();
        }
    }
}
