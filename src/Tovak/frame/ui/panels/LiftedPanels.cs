namespace Tovak;

/// <summary>Parts of the HUD that a window holds over its dimmed back panel while it is open, and where they came from.</summary>
public sealed class LiftedPanels
{
    private (SceneObject Panel, SceneObject? Parent, int Place)[] homes = [];

    public void Lift(SceneObject[] _panels, SceneObject _window)
    {
        homes = [.. _panels.Select(panel => (panel, panel.Parent, panel.SiblingIndex)).OrderBy(home => home.SiblingIndex)];
        Array.ForEach(_panels, panel => panel.SetParent(_window));
    }

    public void PutBack()
    {
        foreach (var (panel, parent, place) in homes)
        {
            panel.SetParent(parent);
            panel.SiblingIndex = place;
        }

        homes = [];
    }
}
