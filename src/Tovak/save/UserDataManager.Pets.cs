using System.Globalization;
using Dunmere;

namespace Tovak;

// The pets that the player owns for good, the revival of fallen ones, and eggs.
public sealed partial class UserDataManager
{
    private const float ReviveSeconds = 10;

    private readonly Dictionary<string, EggInfo> eggDic = [];
    private OrderedDictionary<int, float> petReviveDic = [];
    private List<int> petList = [];
    private int petUpgradeLevel;

    /// <summary>The level of all pets in this run.</summary>
    public int PetUpgradeLevel
    {
        get => petUpgradeLevel;
        set => PlayerPrefs.SetInt("petUpgradeLevel", petUpgradeLevel = value);
    }

    /// <summary>The pets that every new run starts with.</summary>
    public List<int> GetPetList() => petList;

    /// <summary>Gives a pet for good. In a run it joins the player at once.</summary>
    public void AddPet(int _uniqueID)
    {
        if (petList.Contains(_uniqueID))
        {
            return;
        }

        petList.Add(_uniqueID);
        WriteAccountIDs("petList", petList);
        if (Player is { } player && !player.IsHasPet(_uniqueID))
        {
            player.AddPet(_uniqueID, "");
            player.Save();
        }
    }

    /// <summary>Starts the wait after which a fallen pet comes back, or resumes it with the time that it has left.</summary>
    public void RevivePet(int _uniqueID)
    {
        petReviveDic.TryAdd(_uniqueID, ReviveSeconds);
        var badge = _uniqueID.ToString(CultureInfo.InvariantCulture);
        var second = 0f;
        var helper = MyHelper.Instance;
        helper.WaitCallEvent(helper.Object, $"PetRevive{badge}", petReviveDic[_uniqueID], Return, CountDown);
        SavePetRevivals();

        void CountDown(float _)
        {
            if (!IsPetRevive(_uniqueID))
            {
                return;
            }

            var left = petReviveDic[_uniqueID] -= Time.Delta;
            second += Time.Delta;
            if (second >= 1)
            {
                second = 0;
                Hud?.ShowSkillTimer(badge, MyHelper.GetTimeString((int)left, 4));
                SavePetRevivals();
            }
        }

        void Return()
        {
            Hud?.HideSkillTimer(badge);
            if (petReviveDic.Remove(_uniqueID))
            {
                Player?.AddPet(_uniqueID, "");
                SavePetRevivals();
            }
        }
    }

    public bool IsPetRevive(int _uniqueID) => petReviveDic.ContainsKey(_uniqueID);

    public int[] GetRevivePetIDs() => [.. petReviveDic.Keys];

    /// <summary>Seconds until the pet is back; -1 when it is not waiting.</summary>
    public float GetPetReviveTime(int _uniqueID) => petReviveDic.GetValueOrDefault(_uniqueID, -1);

    public void AddEgg(int _uniqueID)
    {
        var egg = new EggInfo { Guid = Chance.NewGuid(), UniqueID = _uniqueID, RemainingTime = -1 };
        eggDic[egg.Guid] = egg;
    }

    public void RemoveEgg(string _guid) => eggDic.Remove(_guid);

    public EggInfo? GetEgg(string _guid) => eggDic.GetValueOrDefault(_guid);

    public int GetEggCount() => eggDic.Count;

    private void LoadPetList() => petList = ReadAccountIDs("petList")?.FindAll(id => DataTable.Unit.GetPetData(id) != null) ?? petList;

    private void LoadPetRevivals()
    {
        if (ReadRun<Serialization<int, float>>("petReviveDic") is { } stored)
        {
            petReviveDic = new(stored.ToDictionary());
        }
    }

    private void SavePetRevivals() => WriteRun("petReviveDic", new Serialization<int, float>(petReviveDic));
}
