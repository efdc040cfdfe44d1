namespace Tovak;

/// <summary>The game scene's registry of windows, and the owner of the day strip. It draws what the run tells it.</summary>
public sealed partial class GUIManager : Component
{
    public required BoxUI BoxUI;
    public required TableUI TableUI;
    public required GrillUI GrillUI;
    public required EquipmentTableUI EquipmentTableUI;
    public required ToolTableUI ToolTableUI;
    public required LevelUpgradeUI LevelUpgradeUI;
    public required GardenUI SmallGardenUI;
    public required GardenUI LargeGardenUI;
    public required PetIncubatorUI PetIncubatorUI;
    public required PetUpgradeUI PetUpgradeUI;
    public PetUI? PetUI;
    public required BlackMarketUI BlackMarketUI;
    public required BenchUI BenchUI;
    public required UnlockObjectUI UnlockObjectUI;

    /// <summary>The antenna's window.</summary>
    public required CharacterSkillUI CharacterSkillUI;
    public required InAppShopUI InAppShopUI;
    public required QuestUI QuestUI;

    // The windows of structures that a run never places. A scene that does place them sets these.
    public CharacterUI? CharacterUI;
    public UpgradeUI? UpgradeUI;

    public static GUIManager Instance => Shared<GUIManager>.Required;

    protected override void OnCreate()
    {
        Shared<GUIManager>.Value = this;
        nightPanel.Proportion = 0;
        SetHomeButton(false);
    }
}
