namespace Tovak;

/// <summary>A count in the map's legend.</summary>
public sealed class PinInfo(Label _valueText)
{
    public int CurrentValue
    {
        get;
        set => _valueText.Text = $": {field = value}";
    }
}
