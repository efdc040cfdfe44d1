/*
 * Sells keys for gems and gives a free one for a video, after which that button is locked for 30
 * seconds. The end of the lock is kept in User.KeyCooltime, and UpdateCooltime, which UpdateUI
 * also calls, works out the time left from it, so a redraw resumes the countdown where it should
 * be.
 */
namespace Tovak;

// Keys for gems, and a free one for a video.
public sealed partial class InAppShopUI
{
    private const int KeyCooltimeSeconds = 30;

    public required Label keyCooltimeText;

    /// <summary>The face of the free key's button, which makes way for the countdown.</summary>
    public required SceneObject keyRewardSlot;
    public required TovakButton keyRewardButton;

    public static IReadOnlyList<(int Keys, int Price)> KeyOffers { get; } = [(5, 50), (11, 100)];

    public void OnBuyKey(int _keyIndex)
    {
        if (_keyIndex < 0 || _keyIndex >= KeyOffers.Count)
        {
            return;
        }

        var (keys, price) = KeyOffers[_keyIndex];
        MessageBoxManager.Instance.Show("구매하시겠습니까?", Buy, null);

        void Buy()
        {
            // The balance is checked only here, once the player has confirmed; with too few gems
            // nothing is paid or added.
            if (User.IsHasJewel(price))
            {
                User.PayJewel(price);
                User.AddKey(keys);
                User.SaveData();
            }
        }
    }

    public void OnRewardKey() => MyHelper.ShowRewardAds(() =>
    {
        User.AddKey(1);
        User.KeyCooltime = Time.Date.AddSeconds(KeyCooltimeSeconds);
        UpdateCooltime();
        MyHelper.Instance.WaitUnTimeScaleCallEvent(0.2f, UpdateUI);
    });

    private void UpdateCooltime()
    {
        var left = (float)(User.KeyCooltime - Time.Date).TotalSeconds;
        // No time left gives -1, so the first call of CountDown always writes the label.
        var shown = -1;
        SetKeyReady(left <= 0);
        if (left > 0)
        {
            MyHelper.Instance.WaitUnTimeScaleCallEvent(Object, "Key", left, () => SetKeyReady(true), CountDown);
        }

        void CountDown(float _)
        {
            // The text is rewritten only when the whole second changes: 29.9 and 29.1 both count
            // as 29.
            if (shown != (int)left)
            {
                shown = (int)left;
                keyCooltimeText.Text = MyHelper.GetTimeString(shown, 3);
            }

            left -= Time.RealDelta;
        }
    }

    private void SetKeyReady(bool _isReady)
    {
        keyCooltimeText.Object.SetActive(!_isReady);
        keyRewardSlot.SetActive(_isReady);
        keyRewardButton.interactable = _isReady;
    }
}
