namespace Tovak.Engine;

/// <summary>How a picture meets what is already drawn.</summary>
public enum Blend
{
    /// <summary>It covers it, as far as it is opaque.</summary>
    Alpha,

    /// <summary>It darkens and colours it, as far as it is opaque; white changes nothing.</summary>
    Multiply,

    /// <summary>It lights it, as far as it is opaque; white doubles it, and black changes nothing.</summary>
    Brighten,
}
