namespace Tovak;

/// <summary>A working light in the field: it lengthens the day, and goes out for the night.</summary>
public interface IDayLight
{
    void SetLight(bool _isOn);
}
