namespace Tovak;

/// <summary>One row of the quest window: what a quest asks for, how far it has come, and its reward.</summary>
public sealed class QuestSlot : IconSlot
{
    private const float PulseScale = 1.05f;
    private const float PunchSeconds = 0.2f;
    private static readonly Vector2 Punch = new(0, -1);

    public required Image iconBackImage;
    public required Image dscBackImage;
    public required Image iconSlotBackImage;

    /// <summary>Plain, then highlighted.</summary>
    public required Sprite?[] iconSlotBackSprite;

    /// <summary>One for each <see cref="Look"/>.</summary>
    public required Sprite?[] backSprite;
    public required Label countText;
    public required Image progressImage;
    public required Label rewardCountText;
    public required Label dscText;
    public required TovakButton iconButton;

    /// <summary>What pulses while the reward waits.</summary>
    public required SceneObject rewardPanel;

    private enum Look
    {
        Claimable,
        InProgress,
        Finished,
    }

    public override void Init(int _index, Action<int>? _onClickEvent)
    {
        base.Init(_index, _onClickEvent);
        Clear();
    }

    public void SetCursor(bool _isOn) => iconSlotBackImage.Sprite = iconSlotBackSprite[_isOn ? 1 : 0];

    public void SetDsc(string _text) => dscText.Text = _text;

    public void SetCount(string _text) => countText.Text = _text;

    public void SetProgress(float _share) => progressImage.Fill = Maths.Clamp01(_share);

    public void SetRewardCount(string _text) => rewardCountText.Text = _text;

    /// <summary>The target is reached, and a click claims it.</summary>
    public void SetReward() => SetLook(Look.Claimable);

    /// <summary>The chain has no more steps.</summary>
    public void SetRewarded() => SetLook(Look.Finished);

    /// <summary>The quest is under way.</summary>
    public void Clear() => SetLook(Look.InProgress);

    /// <summary>Turns the row over to whatever the action puts on it.</summary>
    public void SetInfo(Action _turnEvent)
    {
        _turnEvent();
        Turn(iconBackImage.Object);
        Turn(dscBackImage.Object);
    }

    private static void Turn(SceneObject _card)
    {
        _card.KillTweens();
        _card.LocalScale = Vector2.One;
        _card.PunchScale(Punch, PunchSeconds).RealTime();
    }

    private void SetLook(Look _look)
    {
        var isClaimable = _look == Look.Claimable;
        SetCursor(isClaimable);
        iconBackImage.Sprite = dscBackImage.Sprite = backSprite[(int)_look];
        countText.Color = rewardCountText.Color = dscText.Color = isClaimable ? MyValue.ColorBlack : MyValue.ColorWhite;
        iconButton.interactable = isClaimable;

        rewardPanel.KillTweens();
        rewardPanel.LocalScale = Vector2.One;
        if (isClaimable)
        {
            rewardPanel.ScaleTo(PulseScale, 1).Ease(Curve.OutSine).Yoyo().RealTime();
        }
    }
}
