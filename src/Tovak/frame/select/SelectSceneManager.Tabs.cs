namespace Tovak;

// The screens that take the main screen's place, each on a canvas of its own.
public sealed partial class SelectSceneManager
{
    public required Canvas selectCanvas;
    public required Canvas characterSelectCanvas;
    public required CharacterUI characterSelectUI;
    public required Canvas droneSelectCanvas;
    public required DroneSelectUI droneSelectUI;
    public required Canvas shopCanvas;
    public required InAppShopUI shopUI;

    private Canvas? oldCanvas;

    public void OnSelectCharacter()
    {
        OpenTab(characterSelectCanvas, characterSelectUI);
        characterSelectUI.Show();
    }

    public void OnSelectDrone()
    {
        OpenTab(droneSelectCanvas, droneSelectUI);
        droneSelectUI.Show();
    }

    public void OnSelectShop() => OpenTab(shopCanvas, shopUI);

    /// <summary>Back to the main screen, which shows whatever was bought or chosen meanwhile.</summary>
    public void OnSelect()
    {
        if (oldCanvas != null)
        {
            oldCanvas.IsHidden = true;
            BackButtonManager.Instance.RemoveBackButtonUI(oldCanvas.Object);
        }

        selectCanvas.IsHidden = false;
        characterSelectUI.Enabled = droneSelectUI.Enabled = shopUI.Enabled = false;
        Init();
    }

    private void OpenTab(Canvas _canvas, Component _ui)
    {
        oldCanvas = _canvas;
        (_canvas.IsHidden, selectCanvas.IsHidden, _ui.Enabled) = (false, true, true);
        BackButtonManager.Instance.AddBackButtonUI(_canvas.Object, OnSelect);
    }
}
