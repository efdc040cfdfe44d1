namespace Tovak;

/// <summary>Where pickups fly to. The HUD offers itself as <c>Shared&lt;IPickupHud&gt;</c> while it exists.</summary>
public interface IPickupHud
{
    SceneObject GetInventoryButtonTrans();

    SceneObject GetJewelPanelTrans();

    void ShowInventoryButtonEffect();

    void ShowInventoryShake();
}
