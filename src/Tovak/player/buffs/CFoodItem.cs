namespace Tovak;

/// <summary>A food that restores the share of maximum hunger in the row's first value.</summary>
public class CFoodItem : CUseItem;
