namespace Tovak;

/// <summary>The draft of a market whose tabs are places in one list. It has nothing to sell yet.</summary>
public sealed class StoneMarketUI : PausingUI
{
    private const float ScrollSeconds = 0.3f;
    private const int FirstProductPrice = 1;

    public required SceneObject[] tabOn;
    public required SceneObject[] tabOff;
    public required ScrollView scroll;

    /// <summary>By tab, how far down the list it lies, from 0 to 1.</summary>
    public required float[] tabScrollPositon;

    public override void Show()
    {
        scroll.Enabled = true;
        base.Show();
    }

    public override void Hide()
    {
        scroll.Enabled = false;
        base.Hide();
    }

    public void OnClickTab(int _tabIndex)
    {
        TabLooks.Select(_tabIndex, tabOn, tabOff);
        scroll.Object.KillTweens();
        Tween.Of(scroll.Object, () => scroll.Progress, to => scroll.Progress = to, tabScrollPositon[_tabIndex], ScrollSeconds).RealTime();
    }

    /// <summary>Only the first product has a price, and none has goods.</summary>
    public void OnClickBuy(int _productIndex) => MessageBoxManager.Instance.Show("구매하시겠습니까?", () =>
    {
        if (_productIndex == 0 && UserDataManager.Instance.IsHasJewel(FirstProductPrice))
        {
            UserDataManager.Instance.PayJewel(FirstProductPrice);
        }
    }, null);

    protected override void OnStart() => OnClickTab(0);
}
