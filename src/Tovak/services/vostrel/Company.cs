namespace Vostrel;

/// <summary>Who publishes the game, and so whose privacy policy it shows.</summary>
public enum Company
{
    Vostrel,
    KAVELI,
}
