namespace Tovak;

/// <summary>One effect of an item: its icon, its strength and, if it wears off, how long it lasts.</summary>
public sealed class AbilityLine : Component
{
    public required Image iconImage;
    public required Label valueText;
    public required SceneObject durationPanel;
    public required Label durationText;

    public void Set(Sprite? _icon, string _value, float? _duration = null)
    {
        iconImage.ShowIcon(_icon);
        valueText.Text = _value;
        durationPanel.SetActive(_duration != null);
        durationText.Text = MyHelper.GetTimeString((int)(_duration ?? 0), 4);
    }
}
