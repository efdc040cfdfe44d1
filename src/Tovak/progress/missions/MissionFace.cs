namespace Tovak;

/// <summary>What the HUD's tracker and the list's cells both show of a mission: its title, its target and its count.</summary>
public sealed class MissionFace
{
    public required Label titleText;
    public required Label targetNameText;
    public required Label targetValueText;
    public required Image targetIconImage;

    /// <summary>The frame behind a target that is an item.</summary>
    public required Image itemBack;
    public required IReadOnlyDictionary<int, NodeLook> pickingDic;

    /// <summary>How much is left of a resource node's picture once its mission is done.</summary>
    public required float doneNodeAlpha;

    /// <summary>Draws a mission, or without one the end of the chain.</summary>
    public void Draw(int _number, MissionData? _mission, int _progress, bool _isDone)
    {
        titleText.Text = $"{_number}. {_mission?.GetMissionName() ?? LocalizingDataManager.GetText("All done")}";
        targetIconImage.Object.SetActive(_mission != null);
        targetNameText.Object.SetActive(_mission != null);
        targetValueText.Object.SetActive(_mission?.TargetValue > 1);
        itemBack.Object.SetActive(_mission?.MissionType is MissionType.Cook or MissionType.Get or MissionType.Hatch or MissionType.Make);
        if (_mission == null)
        {
            return;
        }

        var (sprite, name) = GetTarget(_mission);
        var faded = _mission.MissionType == MissionType.Collect ? MyValue.ColorWhite.WithAlpha(doneNodeAlpha) : MyValue.WhiteColor;
        targetIconImage.ShowIcon(sprite);
        targetIconImage.Color = itemBack.Color = _isDone ? faded : MyValue.ColorWhite;
        targetNameText.Text = name;
        targetValueText.Text = $"{_progress} / {_mission.TargetValue}";
    }

    private (Sprite? Sprite, string Name) GetTarget(MissionData _mission)
    {
        switch (_mission.MissionType)
        {
            case MissionType.Collect:
                var node = pickingDic[_mission.TargetID];
                return (Sprite.Find(node.Sprite), LocalizingDataManager.GetText(node.NameKey));
            case MissionType.Build or MissionType.Upgrade:
                var structure = DataTable.Craft[_mission.TargetID];
                return (structure.UnitSprite, structure.UnitName);
            default:
                var item = DataTable.Item[_mission.TargetID];
                return (item.ItemSprite, item.ItemName);
        }
    }
}
