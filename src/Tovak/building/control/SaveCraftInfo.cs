namespace Tovak;

/// <summary>One row of the saved camp: which structure occupies a tile.</summary>
public sealed class SaveCraftInfo
{
    public int Key;
    public int UniqueID;
    public string SaveID = "";
}
