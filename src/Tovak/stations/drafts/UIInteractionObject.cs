namespace Tovak;

/// <summary>Marks a widget as one that could carry a prompt. No prompt looks for it yet.</summary>
public sealed class UIInteractionObject : Component;
