namespace Tovak;

/// <summary>Keeps a button that opens the shop switched off until the tutorial is over: starting that again resets the gems.</summary>
public sealed class ShopEntrance : Component
{
    public required TovakButton button;

    protected override void OnUpdate()
    {
        if (button.interactable != UserDataManager.Instance.IsTutorial)
        {
            button.interactable = !button.interactable;
        }
    }
}
