namespace Tovak;

/// <summary>How every window turns to a tab.</summary>
public static class TabLooks
{
    /// <summary>An index that leaves every tab unselected.</summary>
    public const int None = -1;

    /// <summary>Gives one tab its selected look and all others their plain one, and shows only that tab's page.</summary>
    public static void Select(int _index, SceneObject[] _on, SceneObject[] _off, params IEnumerable<SceneObject> _pages)
    {
        for (var i = 0; i < _on.Length; i++)
        {
            _on[i].SetActive(i == _index);
            _off[i].SetActive(i != _index);
        }

        foreach (var (i, page) in _pages.Index())
        {
            page.SetActive(i == _index);
        }
    }

    /// <summary>The same for tabs whose pages are lists.</summary>
    public static void Select(int _index, SceneObject[] _on, SceneObject[] _off, ScrollView[] _lists) =>
        Select(_index, _on, _off, _lists.Select(list => list.Object));
}
