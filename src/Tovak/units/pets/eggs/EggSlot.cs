/*
 * Displays one egg kind's name, count, lock and cursor, as PetIncubatorUI sets them; it decides
 * nothing itself.
 */
namespace Tovak;

/// <summary>One kind of egg in the incubator's window.</summary>
public sealed class EggSlot : IconSlot
{
    public required Label nameText;
    public required Image iconBack;
    public required Label countText;
    public required SceneObject cursorPanel;

    public void SetName(string _name) => nameText.Text = _name;

    /// <summary>
    /// None shows as "--", three as "x 3".
    /// </summary>
    public void SetCount(int _count) => countText.Text = _count == 0 ? "--" : $"x {_count}";

    public void SetLock(bool _isLock)
    {
        // A lock changes only colours here; whether the egg can be set is tested in
        // PetIncubatorUI.CanHatch.
        nameText.Color = countText.Color = iconImage.Color = _isLock ? MyValue.SlotGrayTextColor : MyValue.SlotWhiteTextColor;
        iconBack.Color = _isLock ? MyValue.SlotAlphaColor : MyValue.SlotWhiteTextColor;
    }

    public void SetCursor(bool _isShow) => cursorPanel.SetActive(_isShow);
}
