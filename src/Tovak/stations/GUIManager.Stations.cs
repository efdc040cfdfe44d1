/*
 * Holds the stations' windows, which must be set at construction; small and large gardens have
 * separate instances of the same window type.
 */
namespace Tovak;

public sealed partial class GUIManager
{
    public required TableUI TableUI { get; init; }

    public required EquipmentTableUI EquipmentTableUI { get; init; }

    public required ToolTableUI ToolTableUI { get; init; }

    public required GrillUI GrillUI { get; init; }

    public required GardenUI SmallGardenUI { get; init; }

    public required GardenUI LargeGardenUI { get; init; }

    public required BoxUI BoxUI { get; init; }
}
