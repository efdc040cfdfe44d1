/*
 * Shows the mission that UserDataManager.MissionIndex points at and pays it out when clicked.
 * UpdateUI redraws everything from the user data and keeps no copy of it, so it has to run again
 * after the mission or its count changes. A click on a finished mission goes to Reward, which pays
 * each reward, moves the index on and redraws; any other click opens the quest window on its
 * mission tab.
 */
namespace Tovak;

/// <summary>The HUD's tracker of the current mission. A click claims it when it is done, and otherwise opens the list.</summary>
public sealed class MissionPopUI : Component
{
    /// <summary>
    /// The size of the gem shower, whatever the mission really pays.
    /// </summary>
    private const int ShownGems = 10;
    private const float GemCounterDelay = 0.5f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    public required QuestUI questUI;
    public required MissionFace face;
    public required Image popupBackImage;

    /// <summary>Under way, then claimable.</summary>
    public required Sprite?[] popupBackSprite;
    public required Image[] rewardIconImage;

    /// <summary>The tracker unfolded.</summary>
    public required SceneObject showPanel;

    /// <summary>The tracker folded away.</summary>
    public required SceneObject hidePanel;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Null past the last mission, and also while there is no MissionManager.
    /// </summary>
    private static MissionData? Mission => MissionManager.Instance?.GetData(User.MissionIndex);

    /// <summary>
    /// Comparing with a null target gives false, so a finished chain is never claimable and a click
    /// then opens the list.
    /// </summary>
    private static bool IsDone => User.MissionTargetValue >= Mission?.TargetValue;

    public void UpdateUI()
    {
        var isDone = IsDone;
        face.Draw(User.MissionIndex, Mission, User.MissionTargetValue, isDone);
        face.targetValueText.Color = MyValue.ColorBlack.WithAlpha(isDone ? 0.5f : 1);
        popupBackImage.Sprite = popupBackSprite[isDone ? 1 : 0];

        var rewards = Mission?.RewardMat ?? [];
        foreach (var (i, icon) in rewardIconImage.Index())
        {
            // Icons beyond the mission's rewards are hidden, which at the end of the chain means
            // all of them.
            icon.Object.SetActive(i < rewards.Length);
            if (i < rewards.Length)
            {
                icon.ShowIcon(DataTable.Item[rewards[i].MatID].ItemSprite);
                icon.Color = isDone ? MyValue.ColorWhite : MyValue.WhiteColor;
            }
        }

        // Both views get the pulse, so it is already right when the player folds or unfolds the
        // tracker.
        SetPulse(showPanel, isDone);
        SetPulse(hidePanel, isDone);
    }

    public void OnClickMission()
    {
        if (IsDone)
        {
            Reward(Mission!);
            return;
        }

        questUI.Show();
        questUI.OnClickMissionTab();
    }

    public void OnClickShow() => SetFolded(false);

    public void OnClickHide() => SetFolded(true);

    protected override void OnStart() => UpdateUI();

    /// <summary>
    /// UpdateUI may call this repeatedly in the same state, so a running pulse is left alone, not
    /// started again. Stopping also resets the scale, since a killed tween leaves the view at
    /// whatever size it had reached.
    /// </summary>
    private static void SetPulse(SceneObject _view, bool _isOn)
    {
        if (!_isOn)
        {
            _view.KillTweens();
            _view.LocalScale = Vector2.One;
        }
        else if (!_view.IsTweening)
        {
            _view.ScaleTo(PulseScale, PulseSeconds).Ease(Curve.InCirc).Yoyo();
        }
    }

    private static void ShowGemGain()
    {
        PlayerGUIManager.Instance.SetJewel(User.UserJewel);
        PlayerGUIManager.Instance.JewelAddEffect();
    }

    private void SetFolded(bool _isFolded)
    {
        showPanel.SetActive(!_isFolded);
        hidePanel.SetActive(_isFolded);
    }

    private void Reward(MissionData _mission)
    {
        foreach (var reward in _mission.RewardMat)
        {
            if (reward.MatID == ItemIds.Gem)
            {
                PayGems(reward.Count);
            }
            else
            {
                TovakHelper.DropItem(reward.MatID, PlayerObject.Current.Position, false, reward.Count);
            }
        }

        // Counts beyond the target are dropped: the next mission starts from 0. Both values must
        // change before the redraw, which reads them.
        User.MissionTargetValue = 0;
        User.MissionIndex++;
        UpdateUI();
    }

    /// <summary>The gems are the player's at once, so that quitting cannot lose them; only the counter waits for the shower.</summary>
    private void PayGems(int _count)
    {
        // Adds the full amount, while the drop below shows only ShownGems.
        User.AddJewel(_count, _isEffect: false);
        MyHelper.Instance.WaitCallEvent(Object, nameof(ShowGemGain), GemCounterDelay, ShowGemGain);
        TovakHelper.DropItem(ItemIds.Gem, WidgetTarget.Under(Object).Position, false, ShownGems, _isNotCount: true);
        SoundManager.Play("tovak_sound_ingame_drop_item_cash");
    }
}
