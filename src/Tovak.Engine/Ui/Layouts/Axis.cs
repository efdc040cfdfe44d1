namespace Tovak.Engine;

/// <summary>A direction on the canvas; its value is that component's index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
