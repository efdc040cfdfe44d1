namespace Tovak;

/// <summary>Credits events and purchases to whatever brought the player.</summary>
public interface IAttribution
{
    void TrackEvent(string _name);

    void TrackPurchase(string _productCode);
}
