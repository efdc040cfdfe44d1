namespace Tovak.Engine;

/// <summary>A slice of a picture about its centre, in turns clockwise from twelve o'clock.</summary>
public readonly record struct Sweep(float From, float To);
