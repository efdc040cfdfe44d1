namespace Tovak;

/// <summary>The kinds of marker on the maps.</summary>
public enum MinimapIconType
{
    Enemy,
    Fence,
    Door,
    Turret,
    Box,
    Cloth,
    Stone,
    Wood,
    Dummy,
    Portal,
    Airplane,
    Bench,
    Light,
    Nest,
}
