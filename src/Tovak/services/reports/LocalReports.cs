namespace Tovak;

/// <summary>Analytics and attribution that go no further than the log.</summary>
public sealed class LocalReports : IAnalytics, IAttribution
{
    public void LogEvent(string _name) => Log.Info($"Analytics: {_name}");

    public void TrackEvent(string _name) => Log.Info($"Attribution: {_name}");

    public void TrackPurchase(string _productCode) => Log.Info($"Attribution: purchase of {_productCode}");
}
