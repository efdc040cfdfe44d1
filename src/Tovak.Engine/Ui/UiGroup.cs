namespace Tovak.Engine;

/// <summary>Fades a whole branch, or keeps the pointer from it.</summary>
public sealed class UiGroup : Component, IInputGate
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer goes through the branch to whatever lies behind it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <inheritdoc/>
    public bool TakesInput { get; set; } = true;
}
