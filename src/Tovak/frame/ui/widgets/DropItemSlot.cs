namespace Tovak;

/// <summary>The toast for an item that was just picked up. It fades in game time.</summary>
public sealed class DropItemSlot : Component
{
    private const float FadeSeconds = 0.2f;

    public required UiGroup group;
    public required Image iconImage;
    public required Label nameText;
    public required Label countText;

    /// <summary>From the end of the fade in to the end of the fade out.</summary>
    public bool isShow { get; private set; }

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    /// <summary>The amount gained, and the amount now held.</summary>
    public void SetCount(int _count, int _maxCount) => countText.Text = $"+{_count} <color=#FFFFFF><size=25>({_maxCount})";

    public void SetName(string _key)
    {
        nameText.Text = LocalizingDataManager.GetText(_key);
        Object.UiRect.LayOut();
    }

    public void Show()
    {
        group.Alpha = 0;
        Object.SetActive(true);
        MyHelper.Instance.WaitCallEvent(FadeSeconds, () => isShow = true, t => group.Alpha = Maths.Lerp(0, 1, t));
    }

    public void Hide() => MyHelper.Instance.WaitCallEvent(FadeSeconds, Vanish, t => group.Alpha = Maths.Lerp(1, 0, t));

    private void Vanish()
    {
        isShow = false;
        Object.SetActive(false);
    }
}
