namespace Tovak;

// The pets and the owned drones that are out with the player.
public sealed partial class PlayerObject
{
    private const string PetIDsKey = "petDic.uniqueIDArray";
    private const string PetGuidsKey = "petDic.petGUIDArray";

    /// <summary>A pet this far behind is put at the player's side.</summary>
    private const float PetLeash = 5;

    private readonly OrderedDictionary<string, PetObject> petDic = [];
    private readonly Dictionary<int, DroneObject> droneDic = [];
    private int maxPetCount;

    /// <summary>Brings out every owned drone, and has those already out take up their levels. A new run starts in full health.</summary>
    public void CreateDrone(bool _isContinue)
    {
        var health = unitHP;
        foreach (var owned in UserData.GetDroneAll())
        {
            if (droneDic.TryGetValue(owned.UniqueID, out var drone))
            {
                drone.Init(owned.UniqueID);
            }
            else if (SpawnDrone(owned.UniqueID) is { } spawned)
            {
                droneDic[owned.UniqueID] = spawned;
            }
        }

        unitHP = _isContinue ? Math.Min(health, unitMaxHP) : unitMaxHP;
        unitOldMaxHP = unitMaxHP;
        Hud?.SetHPNotSmooth(UnitHP, UnitMaxHP);
        if (!_isContinue)
        {
            ShowHunger(false);
        }
    }

    /// <summary>Makes a drone beside the player and lets it give its bonus. The caller keeps it.</summary>
    public DroneObject? SpawnDrone(int _droneID)
    {
        var drone = DataTable.Unit.GetData(_droneID)?.UnitPrefab?.Spawn(Position).Require<DroneObject>();
        drone?.Init(_droneID);
        return drone;
    }

    public bool IsHasDrone(int _droneID) => droneDic.ContainsKey(_droneID);

    /// <summary>Brings a pet to the player's side: a new one for an empty GUID, otherwise one that the caller will load.</summary>
    public PetObject AddPet(int _uniqueID, string _guid)
    {
        var template = DataTable.Unit.GetData(_uniqueID)?.UnitPrefab ?? throw new ArgumentException($"There is no pet {_uniqueID}.");
        var pet = template.Spawn(Position).Require<PetObject>();
        pet.SetPlayer(this);
        pet.IsTransient = IsTransient;
        pet.Init(_uniqueID);
        pet.StartRefresh();
        pet.SaveID = pet.PetGUID = _guid.Length > 0 ? _guid : Chance.NewGuid();
        petDic[pet.PetGUID] = pet;
        if (_guid.Length == 0)
        {
            SavePet();
        }

        return pet;
    }

    public void RemovePet(string _guid)
    {
        if (petDic.Remove(_guid, out var pet))
        {
            pet.DataClear();
            pet.Object.Destroy();
            Save();
        }
    }

    public PetObject? GetPet(string _guid) => petDic.GetValueOrDefault(_guid);

    public bool IsHasPet(string _guid) => petDic.ContainsKey(_guid);

    public bool IsHasPet(int _uniqueID) => petDic.Values.Any(pet => pet.UniqueID == _uniqueID);

    public PetObject[] GetPetArray() => [.. petDic.Values];

    public void HealPet(string _guid)
    {
        if (GetPet(_guid) is { IsLife: true } pet)
        {
            pet.Heal(pet.UnitMaxHP);
        }
    }

    /// <summary>The number of pets out, the paid ones apart.</summary>
    public int GetPetCount() => petDic.Values.Count(pet => pet.UnitData is PetData { IsCash: false });

    public int GetMaxPetCount() => maxPetCount;

    public void AddMaxPetCount() => Save("maxPetCount", ++maxPetCount);

    public void RemoveMaxPetCount() => Save("maxPetCount", --maxPetCount);

    /// <summary>Stores the list of pets. One that is fading away is left out, or it would come back without health.</summary>
    public void SavePet()
    {
        var living = petDic.Values.Where(pet => pet.IsLife).ToList();
        SaveArray(PetIDsKey, living.Select(pet => pet.UniqueID));
        SaveArray(PetGuidsKey, living.Select(pet => pet.PetGUID));
    }

    private static void SaveIfAlive(PetObject _pet)
    {
        if (_pet.IsLife)
        {
            _pet.Save();
        }
    }

    /// <summary>Pets run after the player, the faster the further behind they are, each on a slightly different line.</summary>
    private void LeadPets(Vector2 _dir)
    {
        foreach (var (_, pet) in petDic)
        {
            var way = Position.XY - pet.Position.XY;
            if (_dir != Vector2.Zero)
            {
                var angle = MathF.Acos(Math.Clamp(Vector2.Dot(_dir.Normalized, way.Normalized), -1, 1));
                pet.Move(Vector2.Transform(way, Matrix3x2.CreateRotation(angle / Chance.Range(100, 300))) * UnitMoveSpeed);
            }
            else if (!IsPicking || pet is not PickingPetObject)
            {
                pet.Move(Vector2.Zero);
            }

            if (way.Length() >= PetLeash)
            {
                pet.Position = Position;
            }

            SaveIfAlive(pet);
        }
    }

    private void SavePets()
    {
        Save("maxPetCount", maxPetCount);
        foreach (var pet in petDic.Values)
        {
            SaveIfAlive(pet);
        }

        SavePet();
    }

    private void LoadPets()
    {
        maxPetCount = Load("maxPetCount", maxPetCount);
        foreach (var (id, guid) in LoadArray<int>(PetIDsKey).Zip(LoadArray<string>(PetGuidsKey)))
        {
            if (DataTable.Unit.GetPetData(id) != null)
            {
                AddPet(id, guid).Load();
            }
        }

        // The timers of fallen pets belong to the run, and wait for the player's return to it.
        if (!IsTransient)
        {
            Array.ForEach(UserData.GetRevivePetIDs(), UserData.RevivePet);
        }
    }
}
