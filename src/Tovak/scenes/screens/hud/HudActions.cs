namespace Tovak.Scenes;

/// <summary>What the HUD's buttons do in a scene. A button that has nothing to do there is not shown.</summary>
public sealed record HudActions
{
    public Action? Build { get; init; }

    public Action? Quests { get; init; }

    public Action? Book { get; init; }

    public Action? Shop { get; init; }

    public Action? Settings { get; init; }

    /// <summary>Its button appears only while the reward is ready.</summary>
    public Action? ToolKit { get; init; }
}
