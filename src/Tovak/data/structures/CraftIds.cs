namespace Tovak;

/// <summary>The ids of the structure and cost tables that the game's rules ask for.</summary>
public static class CraftIds
{
    public const int TwigFence = 10001;
    public const int BranchFence = 10003;
    public const int LogFence = 10004;
    public const int TwigDoor = 11001;
    public const int StoneTurret = 20001;
    public const int BasaltTurret = 20002;
    public const int MarbleTurret = 20003;

    /// <summary>A fence's id plus this is the id of its door.</summary>
    public const int DoorOffset = 1000;

    public const int Campfire = 100002;
    public const int EquipmentLab = 100003;
    public const int Chest = 100004;
    public const int Nest = 100006;
    public const int FenceLab = 100007;
    public const int TurretLab = 100008;
    public const int SmallGarden = 100009;
    public const int LargeGarden = 100010;
    public const int BeaverDam = 100011;
    public const int MouseHouse = 100012;
    public const int Barbecue = 100013;
    public const int Bench = 100014;
    public const int Tunnel = 100015;
    public const int PowerPlant = 100016;
    public const int MaterialLab = 100017;
    public const int Refinery = 100018;
    public const int ToolWorkshop = 100019;
    public const int WildAltar = 100020;
    public const int Dummy = 110001;
    public const int Antenna = 200001;
    public const int WildNest = 200002;

    public static bool IsFence(int _id) => _id is >= TwigFence and < TwigDoor;

    public static bool IsDoor(int _id) => _id is >= TwigDoor and < 20000;

    public static bool IsTurret(int _id) => _id is >= StoneTurret and < 30000;

    /// <summary>The id under which a structure is priced and levelled: its fence's for a door, else its own.</summary>
    public static int GetCostID(int _id) => IsDoor(_id) ? _id - DoorOffset : _id;
}
