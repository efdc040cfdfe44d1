namespace Tovak;

/// <summary>How a weapon or tool behaves, looks and sounds. Its figures are in its item row.</summary>
public class WeaponObject : Component
{
    /// <summary>The picture that goes into the hand of each view.</summary>
    public required Template weaponPrefab;
    public bool isLong;

    /// <summary>It kicks back instead of being drawn.</summary>
    public bool isReaction;

    /// <summary>Its shot flies, instead of striking at once.</summary>
    public bool isProjectile;

    /// <summary>The sounds of a blow or of a shot that strikes at once, of which one is drawn.</summary>
    public string[] soundName = [];

    public bool IsLong() => isLong;

    public bool IsReaction() => isReaction;

    public bool IsProjectile() => isProjectile;

    public Template GetWeaponPrefab() => weaponPrefab;

    public void PlaySound() => SoundManager.PlayOneOf(soundName);
}
