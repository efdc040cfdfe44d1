namespace Tovak;

/// <summary>A creature that follows the player.</summary>
public partial class PetObject : UnitObject
{
    protected PlayerObject playerObj = null!;

    /// <summary>Tells it from other pets of its kind, and is its save id.</summary>
    public string PetGUID { get; set; } = "";

    public PlayerObject GetPlayerObject() => playerObj;

    /// <summary>Sets the owner, which must be known before <c>Init</c>.</summary>
    public void SetPlayer(PlayerObject _playerObj) => playerObj = _playerObj;
}
