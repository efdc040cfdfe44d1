namespace Tovak;

/// <summary>The steps that code starts, ends or waits for. All others are known to the scene data alone.</summary>
public static class TutorialKeys
{
    public const string Ready = "tutorial_dsc_ready";
    public const string SelectCharacter = "tutorial_select_character";
    public const string GameStart = "game_start";
    public const string ClickPicking = "game_click_picking_button";
    public const string PickWood = "game_picking_wood";
    public const string MoveCenter = "game_move_center";
    public const string ClickBuild = "game_click_build_button";
    public const string BatchFence = "game_batch_fence";
    public const string ClickBatchOK = "game_click_batch_ok";
    public const string SelectFence = "game_select_fence";
    public const string ClickDoor = "game_click_door";
    public const string SelectTurret = "game_select_turret";
    public const string ClickRepair = "game_click_repair";
    public const string RepairAll = "game_dsc_all_repair";
    public const string Hungry = "game_dsc_hungry";
    public const string ClickFoodTab = "game_click_food_tab";
    public const string CloseBag = "game_click_bag_close";
    public const string Farewell = "game_dsc_end";

    /// <summary>The description that opens when a kind of structure is first placed.</summary>
    public static string Describing(int _craftID) => $"tutorial_{_craftID}";
}
