/*
 * Keeps a flag's colour the same in its ribbons, its minimap icon and its record. Init shows
 * colour 0 and Load the stored one, both without saving; SetColor shows the new colour and then
 * saves it.
 */
namespace Tovak;

/// <summary>A flag that the player plants, to find the place again on the maps.</summary>
public sealed class DummyObject : CraftObject
{
    /// <summary>One for each colour.</summary>
    public required SceneObject[] ribbonArray;

    public int ColorIndex { get; private set; }

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        ShowColor(0);
    }

    public void SetColor(int _colorIndex)
    {
        ShowColor(_colorIndex);
        Save();
    }

    public override void ShowIcon() => MinimapManager.Instance?.AddDummyIcon(this);

    public override void HideIcon() => MinimapManager.Instance?.RemoveDummyIcon(this);

    public override string Save()
    {
        base.Save();
        Save("colorIndex", ColorIndex);
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        // A stored index outside the array goes to the nearest end: with four ribbons, 7 shows
        // ribbon 3.
        ShowColor(Math.Clamp(Load("colorIndex", 0), 0, ribbonArray.Length - 1));
        return true;
    }

    private void ShowColor(int _colorIndex)
    {
        ColorIndex = _colorIndex;
        for (var i = 0; i < ribbonArray.Length; i++)
        {
            ribbonArray[i].SetActive(i == ColorIndex);
        }

        MinimapManager.Instance?.SetDummyIconColor(this);
    }
}
