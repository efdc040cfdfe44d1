using System.Globalization;

namespace Tovak.Tools.Bench;

/// <summary>One figure, the most that it may be, and what it was taken from.</summary>
internal sealed record Reading(string Name, double Value, double Limit, string Source)
{
    public bool IsWithinLimit => Value <= Limit;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###}");
}
