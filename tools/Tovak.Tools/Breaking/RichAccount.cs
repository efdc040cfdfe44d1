/*
 * Builds a random save by driving the game itself, then restarts so that play begins from what was
 * loaded. Make first endows the account; seven times in eight it also opens the game scene, fills
 * the bag, builds a camp and ages the run. All draws come from the one dice passed in, so their
 * order decides the result, and an added draw changes every later one.
 */
namespace Tovak.Tools;

/// <summary>Makes the save of a player who has come far, a different one for each throw of the dice.</summary>
internal static partial class RichAccount
{
    private const int CenterTile = 500;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Leaves the game just started on that save.</summary>
    public static void Make(Play game, Random dice)
    {
        Endow(dice);
        if (!dice.OneIn(8))
        {
            Scene.Load(SceneNames.Game);
            // The steps below use the player, the camp and the tiles of the scene, so it gets some
            // frames to come up first.
            game.Frames(3);
            FillBag(dice);
            BuildCamp(dice);
            AgeRun(dice);
            game.Frames(3);
        }

        game.Restart();
    }

    private static void Endow(Random dice)
    {
        User.IsTutorial = User.IsUpdateReawrd = true;
        User.CurrentCharacterID = dice.Next(UnitIds.Tovak, UnitIds.Architect + 1);
        User.AddCharacter(User.CurrentCharacterID);
        User.AddJewel(dice.AnyOf([300, 5_000, 200_000]), false);
        User.AddKey(dice.Next(50));
        User.RareClothItemCount = User.RareStoneItemCount = User.RareWoodItemCount = dice.AnyOf([3, 10, 25]);
        foreach (var skill in SkillIds.Shared)
        {
            for (var levels = dice.Next(15); levels > 0; levels--)
            {
                User.SetPublicSkillLevel(skill);
            }
        }
    }

    public static void FillBag(Random dice)
    {
        ItemData[] items = [.. DataTable.Item.Rows];
        dice.Shuffle(items);
        foreach (var item in items.Where(item => !dice.OneIn(item is EquipmentData ? 2 : 10)))
        {
            var most = User.GetPublicSkillInventoryValue();
            // Three stacks in four are full; the others hold 1 to one less than full. Equipment
            // comes singly.
            User.AddInventory(item.UniqueID, item is EquipmentData ? 1 : dice.OneIn(4) ? dice.Next(1, most) : most);
        }
    }

    /// <summary>Stations, with room to walk between them, and a few defences further out.</summary>
    private static void BuildCamp(Random dice)
    {
        int[] stations = [.. BuildUI.TabCraftIDs[2], CraftIds.Dummy, CraftIds.Dummy];
        dice.Shuffle(stations);
        // Only the number is drawn here. Each defence is drawn when FoundCamp reaches it, after
        // the number of stations.
        var defences = Enumerable.Range(0, dice.Next(20)).Select(_ => dice.AnyOf(BuildUI.TabCraftIDs[dice.Next(2)]));
        // The 6 to 19 stations come first and so get the plots nearest the centre.
        FoundCamp(stations.Take(dice.Next(6, 20)).Concat(defences));
    }

    private static void FoundCamp(IEnumerable<int> craftIds)
    {
        var (camp, grid) = (CraftManager.Instance, TileManager.Instance);
        // A grid of 7 by 7 plots, 3 tiles apart, from tile 491 to 509 each way, nearest first. The
        // centre itself sorts first and is skipped below, which leaves 48.
        var plots = from x in Enumerable.Range(-3, 7)
                    from y in Enumerable.Range(-3, 7)
                    orderby x * x + y * y
                    select new TileIndex(CenterTile + 3 * x, CenterTile + 3 * y);
        // Plots are tested one at a time, as the loop asks for them, so IsClear sees what was just
        // put up. The loop ends when either the ids or the plots run out.
        foreach (var (id, plot) in craftIds.Zip(plots.Skip(1).Where(IsClear)))
        {
            Play.PutUp(id, plot.x - CenterTile, plot.y - CenterTile);
        }

        camp.SaveAll();

        bool IsClear(TileIndex plot) => !grid.Block(grid.GetIndex(plot.y, plot.x), 1).Any(camp.IsBatch);
    }

    private static void AgeRun(Random dice)
    {
        var player = PlayerObject.Current;
        User.Days = dice.AnyOf([1, 3, 5, 10, 10, 15, 21, 30, 60]);
        for (var pets = dice.Next(5); pets > 0; pets--)
        {
            player.AddPet(dice.Next(UnitIds.Dragon, UnitIds.Toucan + 1), "");
        }

        if (dice.OneIn(3))
        {
            GameManager.Current.SpawnBlackMarket(player.Position + new Vector3(-1, -1, 0));
        }

        // The airplane and most fixtures are a long walk away.
        if (dice.OneIn(3))
        {
            // Drawn even if the airplane is then chosen, so the camp must hold at least one such
            // craft.
            var fixture = dice.AnyOf(CraftManager.Instance.Crafts.FindAll(craft => craft.IsBatchedCraft));
            var place = (dice.OneIn(2) ? AirplaneManager.Instance.airplane : fixture.Object).Position.XY;
            player.MovePosition((place - Vector2.UnitY).WithZ(player.Position.Z));
        }
    }
}
