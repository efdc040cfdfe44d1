/*
 * Gathers in one AppContent what a host needs: the method that makes the lasting objects, the
 * scenes with their build methods, the templates by path, and the rules between layers. The scene
 * builders only put colliders on layers and leave the effect to those rules; the shore and the
 * cliff's edge stop the player because Player and Wall block. A template must be entered here to
 * be loaded by path, but one that is handed over directly, such as Camp's tile, need not be.
 */
using static Tovak.Layers;

namespace Tovak.Scenes;

/// <summary>Tovak, put together for a host to run.</summary>
public static class Game
{
    /// <summary>
    /// Built once, when the class is first used. Services is only handed over for a later call, but
    /// Templates() runs at once. ToDictionary throws on a repeated name, and the class then fails
    /// to initialise.
    /// </summary>
    public static AppContent Content { get; } = new()
    {
        Services = Services,
        Scenes =
        [
            new("BootScene", () => new SceneObject("Boot").Add<MoveScene>()),
            new(SceneNames.Title, TitleScene.Build),
            new(SceneNames.Select, SelectScene.Build),
            new(SceneNames.Game, GameScene.Build),
            new(SceneNames.Airplane, CliffScene.Build),
            new("KitScene", Dev.KitScene.Build),
            Dev.DrawingScene.Scene,
            Dev.LibraryScene.Scene,
            .. Dev.PrototypeScenes.All,
        ],
        Templates = Templates().ToDictionary(template => template.Name),
        Layers = new LayerRules()
            .Blocks(Player, Enemy, Default, Picking, Fixture, Wall)
            .Blocks(Enemy, Enemy, Default, Door)
            .Blocks(Picking, Wall)
            .Blocks(Pet, Pet)
            .Blocks(Event, Default, Door, Picking, Fixture, Wall)
            .Senses(Default, Player)
            .Senses(Event, Player)
            .Senses(Sky, Sky)
            .Senses(Door, Player)
            .Senses(Fixture, Player)
            .Senses(EnemySensor, Player, Pet, Default, Door)
            .Senses(AnimalSensor, Player, Pet)
            .Senses(FightSensor, Enemy)
            .Senses(GatherSensor, Picking)
            .SensesTriggers(Layers.Stream, MapObjectSpawner, Event),
    };

    /// <summary>The objects that live as long as the application, in the order of their creation.</summary>
    private static void Services()
    {
        // Nothing here looks for earlier objects, so a second call would add a second BackButton
        // and RestoreManager.
        new SceneObject("BackButton").Add<BackButtonManager>();
        new SceneObject("RestoreManager").Add<RestoreManager>();
        LoadingScreen.Build();
        MessageBoxScreen.Build();
        VideoScreen.Build();
        VostrelLibrary.Build();
    }

    /// <summary>Every template that is loaded by path. A template's name is its path.</summary>
    private static IEnumerable<Template> Templates() =>
    [
        .. Characters.All,
        .. Drones.All,
        .. Weapons.All,
        .. Animals.All,
        .. Enemies.All,
        Nodes.Pickup,
        .. Fences.All,
        .. Turrets.All,
        .. Stations.All,
        .. Decorations.All,
        .. UpgradeStations.All,
        .. Pets.All,
        .. PetStations.All,
        .. RepairHouses.All,
        .. Fixtures.All,
    ];
}
