namespace Tovak.Dev;

/// <summary>Marks a field that an authoring tool should show but not edit. The game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(bool runtimeOnly = false) : Attribute
{
    /// <summary>The field is locked only while the game runs.</summary>
    public bool runtimeOnly { get; } = runtimeOnly;
}
