/*
 * Registers itself in Shared when created and opens the home's two windows; the grill window gets
 * its grill and size before it shows, the table window is simply shown.
 */
namespace Tovak.Dev;

/// <summary>Holds the home's windows.</summary>
public sealed class HomeUIManager : Component
{
    public required GrillUI grillUI;
    public required EquipmentTableUI tableUI;

    public static HomeUIManager? Instance => Shared<HomeUIManager>.Value;

    public void ShowTableUI() => tableUI.Show();

    public void ShowGrillUI(GrillObject grillObj)
    {
        grillUI.SetGrill(grillObj);
        grillUI.SetBig(grillObj.isBig);
        grillUI.Show();
    }

    protected override void OnCreate() => Shared<HomeUIManager>.Value = this;
}
