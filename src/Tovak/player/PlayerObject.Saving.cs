namespace Tovak;

// The player's record in the run. The maximum health is not read back: it follows from the skills and the drones.
public sealed partial class PlayerObject
{
    /// <summary>His maximum is not known until the drones have come.</summary>
    protected override int MostLoadedHP => int.MaxValue;

    /// <summary>A dead player stores nothing: his record went with him.</summary>
    public override string Save()
    {
        if (!IsLife)
        {
            return "";
        }

        base.Save();
        SaveHunger();
        Save("craftEnergy", craftEnergy);
        Save("isHungry", IsHungry);
        Save("isHungrySound", isHungrySound);
        SaveWeapon();
        SaveHat();
        SaveToolkit();
        SavePets();
        SaveBuffs();
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        HungryEnergy = Load("hungryEnergy", HungryEnergy);
        MaxHungryEnergy = Load("maxHungryEnergy", MaxHungryEnergy);
        CraftEnergy = Load("craftEnergy", craftEnergy);
        IsHungry = Load("isHungry", IsHungry);
        isHungrySound = Load("isHungrySound", isHungrySound);
        LoadEquipment();
        ShowHunger(false);
        playerAnim?.SetHungry(IsHungry);
        SetRefresh();
        LoadPets();
        LoadBuffs();
        ShowHP();
        return true;
    }

    private void SaveArray<T>(string _saveKey, IEnumerable<T> _values) => Save(_saveKey, Json.Write(new SerializationArray<T>([.. _values])));

    private T[] LoadArray<T>(string _saveKey) => UserData.GetSaveRecord<SerializationArray<T>>(SaveID, _saveKey)?.ToArray() ?? [];
}
