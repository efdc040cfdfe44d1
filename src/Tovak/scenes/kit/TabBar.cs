namespace Tovak.Scenes;

/// <summary>The parts of a row of tabs. A click selects nothing by itself: the window switches the two looks.</summary>
public sealed class TabBar : Component
{
    /// <summary>The buttons.</summary>
    public required SceneObject[] Tabs { get; init; }

    public required SceneObject[] On { get; init; }

    public required SceneObject[] Off { get; init; }

    public void Select(int index)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            On[i].SetActive(i == index);
            Off[i].SetActive(i != index);
        }
    }
}
