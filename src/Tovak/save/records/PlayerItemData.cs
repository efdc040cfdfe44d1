namespace Tovak;

/// <summary>One inventory entry: a stack, or one piece of equipment, which its GUID tells from others of its kind.</summary>
public sealed class PlayerItemData
{
    public int UniqueID;
    public int Count;
    public string Guid = "";
}
