namespace Tovak;

/// <summary>A food that first raises maximum hunger by the row's second value.</summary>
public sealed class CMaxHungryFoodItem : CFoodItem;
