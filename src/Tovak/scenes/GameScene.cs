namespace Tovak.Scenes;

/// <summary>The scene in which a run is played. Each part of it has a file beside this one.</summary>
public static partial class GameScene
{
    /// <summary>The order is that of the creation callbacks. The run is set up after all of them, at its start callback.</summary>
    public static void Build()
    {
        AddCamera();
        AddGround();
        var camp = Camp.Build();
        var run = AddRun();
        Airplanes.Build();
        AddMap();
        StickScreen.Build();
        GameScreen.Build();
        PromptScreen.Build();
        GameTutorial.Build(run, camp.buildUI);
        Dev.TestControls.Build();
    }

    /// <summary>Makes an account playable that has seen neither the title nor the select screen.</summary>
    public static void PrepareAccount()
    {
        if (UserDataManager.Instance is { CurrentCharacterID: 0 } user)
        {
            user.CurrentCharacterID = UnitIds.Tovak;
            user.IsTutorial = user.IsUpdateReawrd = true;
        }
    }

    public static void AddCamera()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add(new Camera { Size = 5, Background = Grass });
        camera.Add<CamManager>();
    }

    private static GameManager AddRun()
    {
        var root = new SceneObject("GameManager");
        var tutorialPicking = root.AddChild("tutorialPicking");
        tutorialPicking.SetActive(false);

        var isAlone = App.Current.Options.FirstScene == SceneNames.Game || Dev.PrototypeScenes.AreRunning;
        if (isAlone)
        {
            PrepareAccount();
        }

        return root.Add(new GameManager
        {
            spawnTrans = new SceneObject("spawnTrans", root) { LocalPosition = new Vector3(0, 0, -1) },
            tutorialPicking = tutorialPicking,
            tutorialPickingObj = [TutorialSapling.Spawn(new Vector3(-1.4f, -0.55f, -1), tutorialPicking).Require<PickingObject>()],
            craftMaker = Camp.BuildMaker(),
            spawnerObject = AddNests(),
            enemyInfoDic = Enemies.Registry(),
            moleObject = FieldEvents.Mole(),
            moleSpawnTime = 120,
            blackMarketObj = FieldEvents.Merchant(),
            droneObject = FieldEvents.BrokenDrone(),
            droneSpawnTime = 90,
            airdropObject = [.. FieldEvents.Crates.Select(crate => FieldEvents.Crate(crate.ID, crate.Sprite, crate.IsLocked))],
            airdropRatio = [.. FieldEvents.Crates.Select(crate => crate.Weight)],
            airdropSpawnTime = 45,
            isTest = isAlone,
        });
    }
}
