/*
 * Builds a fresh game for each test, since the test runner makes a new instance of the class per
 * test: the field initialiser starts the game on a one-screen scene, then the constructor spawns a
 * player into it. The helpers act on whichever player and user data are current, so derived tests
 * may call Spawn again to change character. Continue passes the state through a save and a
 * restart, and Dispose ends the game.
 */
using Tovak.Scenes;

namespace Tovak.Tests;

/// <summary>A scene with the player, the stick and none of the game's managers; its companions and targets are the simplest that will do.</summary>
public abstract class PlayerStage : IDisposable
{
    protected const int Enemy = 20001;
    protected const int Tree = 50101;
    protected const int Rock = 50201;
    protected const int TargetHP = 10_000;

    // These kinds of pet have no rows of their own, and borrow three here.
    protected const int Gatherer = UnitIds.Parrot;
    protected const int Snake = UnitIds.Toucan;
    protected const int Carrier = UnitIds.Pelican;

    /// <summary>
    /// Copies the game's templates and replaces three entries, keyed by prefab path, so spawning
    /// one of those pets by its ID yields the simple version while other units keep their own
    /// template.
    /// </summary>
    protected readonly Play game = new(new PlayOptions
    {
        Scene = nameof(PlayerStage),
        Content = Game.Content with
        {
            Scenes = [new Scene(nameof(PlayerStage), () => StickScreen.Build())],
            Templates = new Dictionary<string, Template>(Game.Content.Templates)
            {
                [DataTable.Unit[Gatherer].UnitPrefabPath] = Pets.Gatherer,
                [DataTable.Unit[Snake].UnitPrefabPath] = Pets.Snake,
                [DataTable.Unit[Carrier].UnitPrefabPath] = Pets.Carrier,
            },
        },
    });

    protected PlayerStage() => Spawn(UnitIds.Tovak);

    protected static PlayerObject Player => PlayerObject.Current;

    protected static PlayerEquip Equip => Player.GetPlayerEquip();

    protected static UserDataManager User => UserDataManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Spawn(int character)
    {
        // The earlier player has to go first, or two would stand in the scene once a test picks
        // another character.
        PlayerObject.Instance?.Object.Destroy();
        User.AddCharacter(character);
        DataTable.Unit[character].UnitPrefab!.Spawn(new Vector3(0, 0, -1)).Require<PlayerObject>().Init(character);
    }

    protected static PlayerItemData Give(int item)
    {
        // Compares the list before and after, as AddInventory does not hand back the new entry;
        // Single throws unless exactly one entry appeared.
        var before = User.GetInventoryList(UserDataManager.InventoryType.Equipment).ToArray();
        User.AddInventory(item, 1);
        return User.GetInventoryList(UserDataManager.InventoryType.Equipment).Except(before).Single();
    }

    protected static EquipmentDurability Durability(PlayerItemData entry) => User.GetDurability(entry.UniqueID, entry.Guid)!;

    protected static void Eat(int food) => DataTable.Item.GetUseItemData(food)!.UseItem!.Use(Player);

    protected static UnitObject Target(int id, float x, float y = 0)
    {
        var template = id == Enemy ? Unit<UnitObject>(Layers.Enemy, Tags.Unit) : Unit<UnitObject>(Layers.Picking, Tags.Picking);
        var unit = template.Spawn(new Vector3(x, y, -1)).Require<UnitObject>();
        unit.Init(id);
        unit.UnitHP = unit.UnitMaxHP = TargetHP;
        return unit;
    }

    /// <summary>Saves, restarts and loads the player as a continued run does.</summary>
    protected void Continue(bool isTransient = false)
    {
        Player.Save();
        // Both values are read before the restart, because Player then refers to the newly spawned
        // one, which needs the old SaveID to find its data.
        var (saveID, character) = (Player.SaveID, Player.UniqueID);
        game.Restart();
        Spawn(character);
        (Player.SaveID, Player.IsTransient) = (saveID, isTransient);
        Player.Load();
        Player.CreateDrone(true);
    }

    protected int TimesPlayed(string clip) => game.Audio.Played.Count(played => played.Name == $"tovak_sound_ingame_{clip}");

    private static Template Unit<T>(int layer, string tag) where T : UnitObject, new() => new("unit", root =>
    {
        root.AddBody(layer, tag, radius: 0.15f, reach: 0.22f);
        root.Add<UnitMovement>();
        root.Add<T>().Setting();
    });
}
