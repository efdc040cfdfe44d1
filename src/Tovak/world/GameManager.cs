namespace Tovak;

/// <summary>The game scene's run controller: it starts or continues the run, saves it and ends it. Each of its jobs has a file.</summary>
public sealed partial class GameManager : Component, ISaveObject
{
    private const float GetUpSeconds = 2;

    public required SceneObject spawnTrans;
    public required TestCraftMaker craftMaker;

    /// <summary>Holds the nodes that the tutorial has the player gather.</summary>
    public required SceneObject tutorialPicking;

    public required PickingObject[] tutorialPickingObj;

    /// <summary>The scene was started on its own, so no other scene will get the player up.</summary>
    public bool isTest;

    private PlayerObject? playerObject;

    /// <summary>The run of this scene, if it has one.</summary>
    public static GameManager? Instance => Shared<GameManager>.Value;

    /// <summary>The run, for what only ever happens in one.</summary>
    public static GameManager Current => Shared<GameManager>.Required;

    public PlayerObject PlayerObject => playerObject ?? throw new InvalidOperationException("The run has no player yet.");

    public TestCraftMaker CraftMaker => craftMaker;

    public Vector3 SpawnPos => spawnTrans.Position;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>The player lives, and the run has been neither given up nor cashed in.</summary>
    private bool IsRunning => playerObject is { IsLife: true } && User.IsContinue;

    /// <summary>Lets the player, who starts a run lying on the ground, get up after a moment.</summary>
    public void GetUpPlayer() => MyHelper.Instance.WaitCallEvent(GetUpSeconds, StandPlayerUp);

    /// <summary>Gets the player up at once.</summary>
    public void StandPlayerUp()
    {
        if (playerObject is { IsLife: true, UnitAnim: UnitTestAnim { CurrentAnimKey: (int)UnitAnimState.Die } anim })
        {
            anim.Reset();
            anim.Play(UnitAnimState.Default);
        }

        Joystick.IsStop = false;
        TutorialManager.Instance?.StartTutorial(TutorialKeys.ClickPicking);
    }

    /// <summary>The gathering button was pressed or let go.</summary>
    public void SetPicking(bool _isPicking)
    {
        if (TutorialManager.IsAt(TutorialKeys.ClickPicking))
        {
            TutorialManager.Instance?.PassTo(TutorialKeys.PickWood);
        }

        if (!Joystick.IsStop)
        {
            playerObject?.PlayAI(_isPicking);
        }
    }

    public void EndTutorial() => tutorialPicking.SetActive(false);

    protected override void OnCreate()
    {
        Shared<GameManager>.Value = this;
        Time.Scale = 1;
        RegisterEnemies();
    }

    protected override void OnStart() => Init();
}
