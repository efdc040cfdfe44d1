namespace Tovak;

/// <summary>Counts what players do.</summary>
public interface IAnalytics
{
    void LogEvent(string _name);
}
