namespace Tovak;

/// <summary>One stack of a carrier pet's box.</summary>
public sealed class PetInventorySlot : IconSlot;
