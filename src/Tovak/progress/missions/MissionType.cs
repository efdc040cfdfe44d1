namespace Tovak;

/// <summary>What a mission asks for. The names are also the text keys of the missions' titles.</summary>
public enum MissionType
{
    Collect,
    Build,
    Cook,
    Get,
    Upgrade,
    Hatch,
    Make,
}
