namespace Tovak;

/// <summary>The heads-up display. It reads almost nothing by itself: whoever owns a value pushes each change to it.</summary>
public sealed partial class PlayerGUIManager : Component
{
    private const string GainSound = "tovak_sound_ingame_drop_item_inventory";

    public required MoneyTextInfo jewelText;
    public required MoneyTextInfo keyText;
    public CraftEnergyTextInfo? craftEnergyText;
    public required SceneObject inventoryButtonPanel;
    public required Image inventoryButtonImage;
    public required SceneObject questNoticePanel;
    public MissionPopUI? missionPopUI;

    /// <summary>The button that offers a tool kit for a video.</summary>
    public required SceneObject toolKitAdsSlot;

    private Vector2 startInventoryButtonScale;

    public static PlayerGUIManager Instance => Shared<PlayerGUIManager>.Required;

    /// <summary>The HUD if this scene has one, for code that also runs in scenes without.</summary>
    public static PlayerGUIManager? Present => Shared<PlayerGUIManager>.Value;

    public static bool IsVaild() => Present != null;

    public void SetJewel(int _jewel) => jewelText.SetValue(_jewel);

    public void JewelPayEffect()
    {
        jewelText.PayEffect();
        SoundManager.Play("tovak_sound_ingame_drop_item_cash", 1, true);
    }

    public void JewelAddEffect()
    {
        jewelText.AddEffect();
        SoundManager.Play(GainSound, 1, true);
    }

    /// <summary>What gems fly to.</summary>
    public SceneObject GetJewelPanelTrans() => jewelText.GetPanel();

    public void SetKey(int _jewel) => keyText.SetValue(_jewel);

    public void KeyPayEffect() => keyText.PayEffect();

    public void KeyAddEffect()
    {
        keyText.AddEffect();
        SoundManager.Play(GainSound, 1, true);
    }

    public void SetCraftEnergy(int _craftEnergy, int _maxCraftEnergy)
    {
        craftEnergyText?.SetValue(_craftEnergy, _maxCraftEnergy);
        CraftEnergyEffect();
    }

    public void CraftEnergyEffect() => craftEnergyText?.AddEffect();

    /// <summary>Nothing more can be built.</summary>
    public void CraftLimitEffect() => craftEnergyText?.PayEffect();

    /// <summary>A pickup has reached the bag.</summary>
    public void ShowInventoryButtonEffect()
    {
        inventoryButtonPanel.Pop(startInventoryButtonScale);
        SoundManager.Play(GainSound, 1, true);
    }

    /// <summary>The bag has no room for a pickup.</summary>
    public void ShowInventoryShake()
    {
        if (!inventoryButtonPanel.IsTweening)
        {
            inventoryButtonPanel.Shake(20, 0.5f, 100);
        }

        inventoryButtonImage.FlashRed();
    }

    /// <summary>What pickups fly to.</summary>
    public SceneObject GetInventoryButtonTrans() => inventoryButtonPanel;

    public Vector3 GetInventoryButtonPos() => inventoryButtonPanel.Position;

    public void SetNotice() => questNoticePanel.SetActive(UserDataManager.Instance.IsNoticeQuest);

    public void SetToolKitSlot(bool _isActive) => toolKitAdsSlot.SetActive(_isActive);

    public void UpdateMission() => missionPopUI?.UpdateUI();

    protected override void OnCreate()
    {
        Shared<PlayerGUIManager>.Value = this;
        hungryPanelSize = hungryPanel.Size.X * 0.5f - HungryCursorMargin;
        SetHungry(1, 1, false);
        startInventoryButtonScale = inventoryButtonPanel.LocalScale;
    }

    protected override void OnStart()
    {
        SetJewel(UserDataManager.Instance.UserJewel);
        SetKey(UserDataManager.Instance.UserKey);
        SetNotice();
        ShowSurvivalKit();
    }
}
