namespace Vostrel;

/// <summary>The numbers that mean "none".</summary>
public static class Constants
{
    public const int VALUE_PREF_NULL = -1;
    public const int VALUE_INT_NULL = int.MinValue;
}
