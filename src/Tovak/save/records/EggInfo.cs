namespace Tovak;

/// <summary>One egg that the player holds.</summary>
public sealed class EggInfo
{
    public string Guid = "";
    public int UniqueID;

    /// <summary>Seconds until it hatches; -1 until hatching starts.</summary>
    public float RemainingTime;
}
