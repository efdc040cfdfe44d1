namespace Tovak;

/// <summary>The hatching of an egg: a recipe whose result is a random pet.</summary>
public sealed class EggData : MakingData
{
    public EggRatioInfo[] EggRatioArray { get; init; } = [];

    /// <summary>Draws the unit id of the pet that hatches.</summary>
    public int GetPetID() => EggRatioArray[MyHelper.GetRatioIndex(Array.ConvertAll(EggRatioArray, pet => pet.Ratio))].UniqueID;
}
