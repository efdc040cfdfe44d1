/*
 * Picks which buttons the message box shows: OK alone, or YES with NO.
 */
namespace Tovak;

public enum MessageBoxType
{
    OK,
    YesNo,
}
