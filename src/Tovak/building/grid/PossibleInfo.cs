namespace Tovak;

/// <summary>One tile of a structure's footprint, as an offset from its main tile.</summary>
public readonly record struct PossibleInfo(int x, int y)
{
    /// <summary>Where the tile lies once the structure is mirrored, or not.</summary>
    public PossibleInfo Flipped(bool _isFlip) => _isFlip ? new PossibleInfo(-y, -x) : this;
}
