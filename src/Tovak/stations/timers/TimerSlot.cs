namespace Tovak;

/// <summary>A station's bubble, with the price of hurrying its job.</summary>
public sealed class TimerSlot : JobBubble
{
    public required Label jewelText;

    public void SetJewel(int _jewel) => jewelText.Text = $"{_jewel}";
}
