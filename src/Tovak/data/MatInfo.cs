namespace Tovak;

/// <summary>An amount of one item: a cost, an ingredient, a drop or a reward.</summary>
public record struct MatInfo
{
    public int Count;
    public int MatID;

    public MatInfo(int _matID, int _count)
    {
        MatID = _matID;
        Count = _count;
    }

    /// <summary>Lets a list of costs be written as <c>[(Leaf, 5), (Twig, 5)]</c>.</summary>
    public static implicit operator MatInfo((int MatID, int Count) _amount) => new(_amount.MatID, _amount.Count);
}
