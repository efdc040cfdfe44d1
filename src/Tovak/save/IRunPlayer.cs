namespace Tovak;

/// <summary>What the saved data needs of the player, which offers itself as <c>Shared&lt;IRunPlayer&gt;</c> while it exists.</summary>
public interface IRunPlayer
{
    PlayerCharacterData PlayerCharacterData { get; }

    int UnitMaxHP { get; }

    /// <summary>Takes off, with its sound, the weapon, hat or tool kit that has this GUID, if one has.</summary>
    void Unequip(string _guid);

    bool IsHasPet(int _uniqueID);

    /// <summary>Brings a pet of that kind, with a new GUID, to the player's side.</summary>
    void AddNewPet(int _uniqueID);

    string Save();
}
