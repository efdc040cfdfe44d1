/*
 * Remembers which page the slot shows, so that the disabled look can swap the two background
 * sprites and enabling can put back the one that fits the page.
 */
namespace Tovak;

/// <summary>An <see cref="InfoSlot"/> with attack and health figures, under a lock until it is earned.</summary>
public sealed class InfoUnlockSlot : InfoSlot
{
    private const float UnlockSeconds = 0.5f;

    public required SceneObject unlockPanel;
    public required Image previewBackImage;
    public required Label attackText;
    public required Label hpText;

    private bool isInfo;

    public override void SetInfo(bool _isInfo)
    {
        base.SetInfo(_isInfo);
        isInfo = _isInfo;
    }

    public void SetLock(bool _isLock) => unlockPanel.SetActive(_isLock);

    public void SetDisable(bool _isDisable)
    {
        previewBackImage.Sprite = _isDisable ? infoBackSprite : statusBackSprite;
        if (_isDisable)
        {
            // Only the sprite changes: the open page keeps its texts and buttons, and isInfo still
            // names it.
            descriptionImage.Sprite = statusBackSprite;
        }
        else
        {
            // Gives the remembered page its own sprite again, and replays the flip's punch too.
            SetInfo(isInfo);
        }
    }

    public void SetAttack(int _value) => SetAttack($"{_value}");

    public void SetAttack(string _text) => attackText.Text = _text;

    public void SetHP(int _value) => hpText.Text = $"{_value}";

    public void DisableEffect() => Object.JumpTo(Position + 2 * Vector3.UnitY, 50, 0.3f);

    /// <summary>The lock swells and fades away, for good.</summary>
    public void UnlockEffect()
    {
        SetLock(true);
        // The fade below takes equally long, so the lock is hidden just as it turns fully clear.
        unlockPanel.ScaleTo(unlockPanel.LocalScale * 2, UnlockSeconds).Ease(Curve.InOutCirc).Then(() => SetLock(false));
        unlockPanel.Require<Image>().FadeTo(0, UnlockSeconds);
    }
}
