namespace Tovak;

/// <summary>The workshop that makes tool kits.</summary>
public sealed class ToolTableObject : EquipmentTableObject
{
    protected override WorkshopUI Window => GUIManager.Instance.ToolTableUI;
}
