namespace Tovak.Scenes;

/// <summary>The parts of a row of tabs. A click selects nothing by itself: the window switches the two looks.</summary>
public sealed class TabBar : Component
{
    /// <summary>The buttons.</summary>
    public required SceneObject[] Tabs { get; init; }

    public required SceneObject[] On { get; init; }

    public required SceneObject[] Off { get; init; }

    public void Select(int index) => TabLooks.Select(index, On, Off);
}
