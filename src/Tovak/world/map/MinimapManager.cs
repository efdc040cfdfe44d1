namespace Tovak;

/// <summary>
/// The maps of the island: the minimap on the HUD, and the expanded map with its overview. The expanded map is opened either to look
/// around, while the game goes on, or at a portal, to choose where to go.
/// </summary>
public sealed partial class MinimapManager : Component
{
    public required MapView minimap;
    public required MapView map;

    /// <summary>The whole island, small.</summary>
    public required MapView preview;

    /// <summary>The frame on the overview, round what the expanded map shows.</summary>
    public required UiRect previewCursorRect;
    public required UIScale expendUI;

    /// <summary>Tells the player how to travel.</summary>
    public required SceneObject portalHint;

    private bool isInit;

    public static MinimapManager? Instance => Shared<MinimapManager>.Value;

    public bool IsExpend => expendUI.IsShow;

    /// <summary>The expanded map is open for travelling.</summary>
    public bool IsPortal { get; private set; }

    private MapView[] Views => field ??= [minimap, map, preview];

    /// <summary>Lays the run's fog, and sets the maps moving.</summary>
    public void Init()
    {
        isInit = true;
        InitFog();
    }

    public void ShowExpend()
    {
        Open(false);
        Joystick.Instance?.SetPanel(expendUI.Object);
    }

    public void ShowExpendPortal()
    {
        Open(true);
        GamePause.Hold(expendUI);
    }

    public void HideExpend()
    {
        if (IsExpend)
        {
            SetPortalMode(false);
            expendUI.Hide();
            GamePause.Release(expendUI);
            Joystick.Instance?.SetPanel(null);
        }
    }

    protected override void OnCreate() => Shared<MinimapManager>.Value = this;

    protected override void OnLateUpdate()
    {
        if (!isInit || PlayerObject.Instance is not { IsLife: true } player)
        {
            return;
        }

        minimap.Follow(player.Object.DrawnPosition);
        if (IsExpend)
        {
            if (!IsPortal)
            {
                FollowOnMap(player);
            }

            FramePreview();
        }

        UpdateFlags();
        UpdateFog(player.Position);
    }

    private void Open(bool _isPortal)
    {
        SetPortalMode(_isPortal);
        portalHint.SetActive(_isPortal);
        FollowOnMap(PlayerObject.Current);
        expendUI.Show();

        // In place of the window's own entry, which would only close it.
        BackButtonManager.Instance.AddBackButtonUI(expendUI.Object, HideExpend);
    }

    private void SetPortalMode(bool _isPortal)
    {
        IsPortal = map.Enabled = _isPortal;
        foreach (var slot in mapPortalIconDic.Values)
        {
            slot.SetButton(_isPortal);
        }
    }

    private void FollowOnMap(PlayerObject _player)
    {
        map.Follow(_player.Object.DrawnPosition);
        preview.Follow(_player.Object.DrawnPosition);
    }

    private void FramePreview()
    {
        var scale = preview.content.Size / map.content.Size;
        previewCursorRect.Size = map.Shown.Size * scale;
        previewCursorRect.Object.LocalPosition = (map.Shown.Center * scale).WithZ(0);
    }
}
