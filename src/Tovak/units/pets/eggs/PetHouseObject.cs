namespace Tovak;

/// <summary>A timed station that holds one pet.</summary>
public sealed class PetHouseObject : TimerObject
{
    public float defaultHealCooltime = 10;
    public string currentPetGUID = "";

    public string CurrentPetGUID => currentPetGUID;
}
