/*
 * Pairs the id of each decoration with its name and the tiles it covers; no build step is passed,
 * as none needs behaviour of its own, and only the pond takes 2 by 2 tiles.
 */
namespace Tovak.Scenes;

/// <summary>What stands in the camp only to be looked at.</summary>
public static class Decorations
{
    public static IEnumerable<Template> All =>
    [
        Structure.Of(50001, "camp_banner", Footprint.Single),
        Structure.Of(50002, "flower_bed", Footprint.Single),
        Structure.Of(50003, "haetae_statue", Footprint.Single),
        Structure.Of(50004, "totem_bird", Footprint.Single),
        Structure.Of(50005, "totem_skull", Footprint.Single),
        Structure.Of(50006, "totem_eagle", Footprint.Single),
        Structure.Of(50007, "pond", Footprint.Large),
        Structure.Of(50008, "dolmen", Footprint.Single),
    ];
}
