using Vostrel.Event;

namespace Tovak;

/// <summary>The shop: a window in a run, and a tab of the select screen, which switches its canvas instead of showing it.</summary>
public sealed partial class InAppShopUI : PausingUI
{
    public const int BundleTab = 0;
    public const int KeyTab = 1;
    public const int GemTab = 2;

    public required SceneObject[] tabOn;
    public required SceneObject[] tabOff;
    public required ScrollView[] tabScroll;

    /// <summary>Parts of the HUD that are lifted into the window while it is open.</summary>
    public SceneObject[] showPanel = [];
    public required Label totemDragonATKText;
    public required Label totemDragonHPText;
    public required Image[] totemDragonFireImage;
    public required Sprite?[] fireSprites;

    /// <summary>The seconds for which each picture of the fire stays.</summary>
    public float speed = 0.05f;

    private readonly LiftedPanels oldShowPanel = new();
    private int fireSpriteIndex;

    public static InAppShopUI? Instance => Shared<InAppShopUI>.Value;

    private static UserDataManager User => UserDataManager.Instance;

    public override void Show()
    {
        if (IsShow)
        {
            return;
        }

        oldShowPanel.Lift(showPanel, Object);
        base.Show();

        // Reopened while it was closing, the shop has lost its routines without being enabled anew.
        LightFire();
    }

    public override void Hide()
    {
        if (!IsShow)
        {
            return;
        }

        oldShowPanel.PutBack();
        base.Hide();
    }

    public void ShowKey() => ShowTab(KeyTab);

    public void ShowTab(int _index)
    {
        Show();
        OnClickTap(_index);
    }

    public void OnClickTap(int _index)
    {
        TabLooks.Select(_index, tabOn, tabOff, tabScroll);
        UpdateUI();
    }

    public void UpdateUI()
    {
        UpdateBundles();
        UpdateCooltime();
        var dragon = DataTable.Unit.GetPetData(UnitIds.TotemDragon)!;
        totemDragonATKText.Text = $"{User.GetPetATK(dragon)}";
        totemDragonHPText.Text = $"{User.GetPetHP(dragon)}";
    }

    protected override void OnCreate()
    {
        Shared<InAppShopUI>.Value = this;
        tracker = Object.Add<VostrelTracker>();
        OnClickTap(BundleTab);
    }

    protected override void OnEnable()
    {
        UpdateUI();
        LightFire();
    }

    protected override void OnDisable() => StopRoutine(nameof(FireAnimProc));

    protected override void OnFocus(bool _hasFocus) => UpdateUI();

    private void LightFire() => StartRoutine(nameof(FireAnimProc), FireAnimProc());

    private IEnumerator<Wait> FireAnimProc()
    {
        while (true)
        {
            yield return Wait.RealSeconds(speed);
            fireSpriteIndex = (fireSpriteIndex + 1) % fireSprites.Length;
            foreach (var flame in totemDragonFireImage)
            {
                flame.Sprite = fireSprites[fireSpriteIndex];
            }
        }
    }
}
