namespace Tovak;

/// <summary>The frame of a companion page for the select screen. Only the prototype of the pet home opens it.</summary>
public sealed class PetSelectUI : UIBase
{
    public int[] petUniqueIDArray = [UnitIds.PowerDrone, UnitIds.HealthDrone, UnitIds.SpeedDrone];
}
