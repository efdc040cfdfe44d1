namespace Tovak;

/// <summary>A portal on the expanded map. While the player stands at one, each is a button that takes him there.</summary>
public sealed class PortalSlot : Component
{
    public required TovakButton slotButton;

    private PortalObject portalObject = null!;

    public void SetPortal(PortalObject _portalObj) => portalObject = _portalObj;

    /// <summary>The pulse is the slot's, since the button scales itself under the pointer.</summary>
    public void SetButton(bool _isActive)
    {
        slotButton.interactable = _isActive;
        Object.KillTweens();
        Object.LocalScale = Vector2.One;
        if (_isActive)
        {
            Object.ScaleTo(1.1f, 0.5f).Ease(Curve.InOutSine).Yoyo().RealTime();
        }
    }

    public void OnClickSlot() => MessageBoxManager.Instance.Show("이동하시겠습니까?", Travel, null);

    private void Travel()
    {
        PlayerObject.Current.MovePosition(portalObject.ExitPos);
        MinimapManager.Instance?.HideExpend();
    }
}
