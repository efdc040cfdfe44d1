namespace Tovak;

/// <summary>The ids of the unit table that the game's rules ask for.</summary>
public static class UnitIds
{
    public const int Trader = 99;

    public const int Tovak = 10001;
    public const int Boss = 10002;
    public const int Druid = 10003;
    public const int BigSister = 10004;
    public const int Architect = 10005;

    public const int Dragon = 11001;
    public const int Chicken = 11002;
    public const int Eagle = 11003;
    public const int Hummingbird = 11004;
    public const int Owl = 11005;
    public const int Parrot = 11006;
    public const int Pelican = 11007;
    public const int Sparrow = 11008;
    public const int Toucan = 11009;
    public const int TotemDragon = 11101;

    public const int Beaver = 12001;
    public const int Mice = 12002;

    public const int BurrowNest = 21001;
    public const int ThornNest = 21002;
    public const int SkullNest = 21003;

    public const int PowerDrone = 30001;
    public const int HealthDrone = 30002;
    public const int SpeedDrone = 30003;
    public const int GatheringDrone = 30004;
    public const int TotalHealthDrone = 30005;

    // The families of resource nodes. From the first of them on, a unit is gathered and not fought.
    public const int FirstPlant = 50001;
    public const int LastPlant = 50099;
    public const int FirstWood = 50101;
    public const int LastWood = 50199;
    public const int FirstStone = 50201;
    public const int LastStone = 50299;

    public const int Deer = 51004;
    public const int Armadillo = 51005;
    public const int Boar = 51006;

    /// <summary>An animal's id less this is the id of its carcass.</summary>
    public const int CarcassOffset = 1000;
}
