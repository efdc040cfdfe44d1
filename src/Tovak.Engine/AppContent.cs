namespace Tovak.Engine;

/// <summary>A game, as the engine sees it.</summary>
public sealed record AppContent
{
    /// <summary>In build order: the first is opened at the start.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>Builds the objects that live as long as the application, before whichever scene comes first.</summary>
    public Action Services { get; init; } = () => { };

    /// <summary>The templates that can be loaded by path.</summary>
    public IReadOnlyDictionary<string, Template> Templates { get; init; } = new Dictionary<string, Template>();

    public LayerRules Layers { get; init; } = new();
}
