namespace Tovak;

/// <summary>
/// The build controller: it knows which structure stands on which tile, and runs build mode, in which the player places, moves, repairs
/// and breaks them up while time stands still. This file opens and closes build mode.
/// </summary>
public sealed partial class CraftManager : Component, ISaveObject
{
    /// <summary>Dims the world while build mode is open.</summary>
    public required SceneObject craftModeBlackPanel;
    public required BuildUI buildUI;

    public PlayerObject playerObject = null!;

    /// <summary>The shown tiles lie around this.</summary>
    public SceneObject target = null!;

    /// <summary>At home a selected structure is moved, mirrored or broken up, and never repaired.</summary>
    public bool isHome;

    /// <summary>The camera looks below its subject, so that the subject stands clear of the menu.</summary>
    private const float CameraDrop = 1.05f;
    private const float CameraZoom = 2;
    private const float CameraSeconds = 0.3f;

    public enum CraftMode
    {
        /// <summary>Nothing is chosen.</summary>
        Active,

        /// <summary>A kind of structure is chosen, and a press places its preview.</summary>
        Build,

        /// <summary>A preview waits for its OK.</summary>
        Batch,
        Select,
        Move,
    }

    public static CraftManager Instance => Shared<CraftManager>.Required;

    /// <summary>Means something only while build mode is open.</summary>
    public CraftMode craftMode { get; private set; }

    /// <summary>The main tile of the structure that is being placed, moved or selected.</summary>
    public TileObject? CurrentCraftTile { get; private set; }

    /// <summary>Whether build mode is open.</summary>
    public bool IsBuild => craftModeBlackPanel.IsActiveSelf;

    private static TileManager Grid => TileManager.Instance;

    private static UserDataManager User => UserDataManager.Instance;

    private CraftObject? CurrentCraft => CurrentCraftTile?.GetCraftObject();

    public void Init(PlayerObject _playerObj, SceneObject _target, bool _isHome) =>
        (playerObject, target, isHome) = (_playerObj, _target, _isHome);

    /// <summary>Opens build mode, by day.</summary>
    public void StartCraft()
    {
        if (GameManager.Instance?.IsNight == true)
        {
            MessageBoxManager.Instance.Show("밤에는 건물을 지을 수 없습니다", null, true);
            return;
        }

        if (IsBuild)
        {
            return;
        }

        InteractionManager.Instance?.HideAll();
        buildUI.Show();
        craftModeBlackPanel.SetActive(true);
        craftMode = CraftMode.Active;
        ShowVaildTile();
        CheckObstacle();
        playerObject.SetOrder(BuildOrder.Player);
        buildUI.UpdateRepairAll();
        StartRoutine(nameof(BuildProc), BuildProc());
        SoundManager.Play("tovak_sound_ui_board_open", 1, true);
        CamManager.Instance?.StartFollowProc();
        AimCamera(Vector2.Zero);
        CamManager.Instance?.SetZoom(CameraZoom, CameraSeconds);
    }

    /// <summary>Closes build mode. What was not confirmed is undone.</summary>
    public void EndCraft()
    {
        if (!IsBuild)
        {
            return;
        }

        CancelPending();
        buildUI.CurrentCraftID = 0;
        foreach (var craft in ShownCrafts())
        {
            craft.SetBuildMode(false);
            craft.SetOrder(BuildOrder.World);
        }

        HideTile();
        StopRoutine(nameof(BuildProc));
        hoverCursor.SetActive(false);
        craftModeBlackPanel.SetActive(false);
        playerObject.SetOrder(BuildOrder.World);
        SoundManager.Play("tovak_sound_ui_board_close", 1, true);
        CamManager.Instance?.StopFollowProc();
        CamManager.Instance?.SetAnchor(Vector2.Zero, CameraSeconds);
        CamManager.Instance?.SetZoom(0, CameraSeconds);
    }

    protected override void OnCreate() => Shared<CraftManager>.Value = this;

    protected override void OnPause(bool _isPaused)
    {
        if (_isPaused)
        {
            PrepareToBeSaved();
        }
    }

    protected override void OnQuit() => PrepareToBeSaved();

    /// <summary>The run is about to go to the disk, where a lifted structure would be lost and a preview left behind.</summary>
    private void PrepareToBeSaved()
    {
        // The tutorial's run is never continued, and its next step needs the preview.
        if (User.IsTutorial && (IsMoving || HasPreview))
        {
            CancelPending();
            ResumeChoice();
        }
    }

    /// <summary>Undoes whatever is half done: a preview goes, a lifted structure returns, a selection and its balloon end.</summary>
    private void CancelPending()
    {
        if (IsMoving)
        {
            PutBack();
        }
        else if (HasPreview)
        {
            DestroyPreview();
        }

        CurrentCraftTile = null;
        isClick = false;
        StopRoutine(nameof(BatchProc));
        buildUI.HideSelectUI();
    }

    private static void AimCamera(Vector2 _offset) => CamManager.Instance?.SetAnchor(_offset - Vector2.UnitY * CameraDrop, CameraSeconds);

    /// <summary>The tutorial points at fixed places, so the camera rests until it is over.</summary>
    private void LookAt(CraftObject _craft)
    {
        if (User.IsTutorial)
        {
            AimCamera((_craft.Position - playerObject.Position).XY);
        }
    }
}
