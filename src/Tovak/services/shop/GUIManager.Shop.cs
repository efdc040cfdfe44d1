/*
 * Holds the shop window, which must be set when the object is built.
 */
namespace Tovak;

public sealed partial class GUIManager
{
    public required InAppShopUI InAppShopUI { get; init; }
}
