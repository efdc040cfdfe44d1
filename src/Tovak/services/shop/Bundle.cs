namespace Tovak;

/// <summary>The shop's bundles, by their product index.</summary>
public enum Bundle
{
    StarterPackage,
    SurvivalKit1,
    SurvivalKit2,
    SurvivalKit3,
    AllCharacter,
    AllDrone,
    Gem1,
    Gem2,
    Gem3,
    Gem4,
    Gem5,
    NoAds,
    TotemDragon,
}
