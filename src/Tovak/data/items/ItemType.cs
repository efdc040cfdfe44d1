namespace Tovak;

/// <summary>Decides an item's inventory tab and whether the bag uses or equips it. It says nothing of the row's class.</summary>
public enum ItemType
{
    Stone,
    Cloth,
    Wood,
    Food,
    Weapon,
    Hat,
    Plant,
    Toolkit,
}
