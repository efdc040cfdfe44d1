namespace Tovak;

/// <summary>The rocket launcher. Its splash is its projectile's doing.</summary>
public sealed class RocketObject : LongWeaponObject;
