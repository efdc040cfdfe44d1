/*
 * Registers itself in Shared when created, and on start spawns the account's current character at
 * spawnTrans before it limits the camera to Yard.
 */
namespace Tovak.Dev;

/// <summary>Runs the prototype of the pet home.</summary>
public sealed class PetHomeManager : Component
{
    public required PetIncubatorUI PetIncubatorUI;
    public required SceneObject spawnTrans;

    public static PetHomeManager Instance => Shared<PetHomeManager>.Required;

    /// <summary>What the camera may show.</summary>
    public static Rect Yard => new(new Vector2(-4.5f, -4.779f), new Vector2(3.653f, 6.53f));

    public void Init()
    {
        SpawnCharacter(UserDataManager.Instance.CurrentCharacterID, spawnTrans.Position);
        Homestead.LimitCamera(Yard);
    }

    /// <summary>
    /// With isHome false, the build tiles are centred on the character's own object, not on the
    /// grid's.
    /// </summary>
    public PlayerObject SpawnCharacter(int characterID, Vector3 spawnPos) => Homestead.MoveIn(characterID, spawnPos, isHome: false);

    protected override void OnCreate() => Shared<PetHomeManager>.Value = this;

    protected override void OnStart() => Init();
}
