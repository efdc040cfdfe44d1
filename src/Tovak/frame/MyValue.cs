/*
 * Holds read-only values that are set once, when the class is initialised. Colours come in two
 * scales: FromBytes takes channels from 0 to 255, the constructor takes fractions from 0 to 1, and
 * in both the fourth is opacity. Several fields hold equal values under different names, so
 * changing one leaves its twins as they were.
 */
namespace Tovak;

/// <summary>Colours and vectors that many parts of the game share.</summary>
public static class MyValue
{
#pragma warning disable format
    public static readonly Color WhiteColor         = Color.FromBytes(255, 255, 255, 160);
    /// <summary>
    /// White rather than black at zero opacity, so a blend between this and white changes only the
    /// opacity.
    /// </summary>
    public static readonly Color AlphaColor         = Color.FromBytes(255, 255, 255,   0);
    /// <summary>
    /// Black at 160/255, about 63% opacity: it darkens what lies behind it instead of painting it
    /// grey.
    /// </summary>
    public static readonly Color GrayColor          = Color.FromBytes(  0,   0,   0, 160);
    public static readonly Color HitColor           = new(1, 0.5f, 0, 1);
    public static readonly Color PoisenColor        = Color.FromBytes(200, 169, 214, 255);
    public static readonly Color VaildTileColor     = Color.FromBytes(211, 242, 177, 255);
    public static readonly Color UnvaildTileColor   = Color.FromBytes(214, 109, 101, 255);
    /// <summary>
    /// About half opaque (128/255), unlike the two tile colours above, which cover what is beneath
    /// them.
    /// </summary>
    public static readonly Color TileColor          = Color.FromBytes(150, 150, 150, 128);
    public static readonly Color PlayerHPColor      = Color.FromBytes(162, 206, 116, 255);
    public static readonly Color EnemyHPColor       = Color.FromBytes(209, 131, 116, 255);
    public static readonly Color CharacterSlotGray  = Color.FromBytes(128, 128, 128, 255);
    public static readonly Color CharacterSlotAlpha = Color.FromBytes(  0,   0,   0, 100);
    public static readonly Color SlotBlackTextColor = new(0, 0, 0, 1);
    public static readonly Color SlotWhiteTextColor = new(1, 1, 1, 1);
    public static readonly Color SlotGrayTextColor  = Color.FromBytes(113, 113, 113, 255);
    /// <summary>
    /// Equal to CharacterSlotAlpha: black at 100/255, about 39% opacity.
    /// </summary>
    public static readonly Color SlotGrayColor      = Color.FromBytes(  0,   0,   0, 100);
    public static readonly Color SlotAlphaColor     = Color.FromBytes(255, 255, 255, 100);
    public static readonly Color ColorTovakRed      = Color.FromBytes(197, 141, 125, 255);
    public static readonly Color ColorRed           = new(1, 0, 0, 1);
    public static readonly Color ColorBlack         = new(0, 0, 0, 1);
    public static readonly Color ColorWhite         = new(1, 1, 1, 1);

    public static readonly Vector3 Vector3Zero = Vector3.Zero;
    public static readonly Vector3 Vector3One  = Vector3.One;
    public static readonly Vector3 Vector2Zero = Vector3.Zero;
    /// <summary>
    /// A Vector3 despite its name, with a Z of 1, so scaling or adding by it affects depth too.
    /// </summary>
    public static readonly Vector3 Vector2One  = Vector3.One;
#pragma warning restore format
}
