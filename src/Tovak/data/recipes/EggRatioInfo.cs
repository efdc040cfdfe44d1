namespace Tovak;

/// <summary>A pet that an egg can hatch, by its unit id, and the weight of that outcome.</summary>
public readonly record struct EggRatioInfo(int UniqueID, float Ratio);
