/*
 * Records HUD and player calls as short lines of text in Calls, in the order they arrive, so that
 * a test can compare the list with the effects it expects. Join makes a character current in the
 * user data, puts a spy on the scene and registers that one object under both shared interfaces.
 * Code that looks up either interface there then writes to the same list.
 */
namespace Tovak.Tests;

/// <summary>Takes the place of the HUD and the player until its scene ends, and notes what the saved data asks of them.</summary>
public sealed class RunSpy : Component, IRunHud, IRunPlayer
{
    public List<string> Calls { get; } = [];

    public required PlayerCharacterData PlayerCharacterData { get; init; }

    public int UnitMaxHP => 199;

    public static RunSpy Join(int characterID = 10001)
    {
        var user = UserDataManager.Instance;
        // The argument is evaluated first, so the ID is already current when the character is
        // added. Both must precede GetCharacter, whose result is taken as not null.
        user.AddCharacter(user.CurrentCharacterID = characterID);
        var spy = new SceneObject("Spy").Add(new RunSpy { PlayerCharacterData = user.GetCharacter()! });
        Shared<IRunHud>.Value = spy;
        Shared<IRunPlayer>.Value = spy;
        return spy;
    }

    public void SetJewel(int value) => Calls.Add($"gems {value}");
    public void JewelAddEffect() => Calls.Add("gems gained");
    public void JewelPayEffect() => Calls.Add("gems paid");
    public void SetKey(int value) => Calls.Add($"keys {value}");
    public void KeyAddEffect() => Calls.Add("keys gained");
    public void KeyPayEffect() => Calls.Add("keys paid");
    public void AddDropItem(PlayerItemData item) => Calls.Add($"toast {item.UniqueID} x{item.Count}");
    public void ShowSkillTimer(string key, string text) => Calls.Add($"timer {key} {text}");
    public void HideSkillTimer(string key) => Calls.Add($"timer {key} off");
    public void SetNotice() => Calls.Add("notice");
    public void UpdateMission() => Calls.Add("mission");
    public void Unequip(string guid) => Calls.Add($"unequip {guid}");
    public void AddNewPet(int id) => Calls.Add($"pet {id}");
    /// <summary>
    /// Answers from the record itself: AddNewPet(7) notes "pet 7", and the same text is searched
    /// for here, so the two formats must stay equal.
    /// </summary>
    public bool IsHasPet(int id) => Calls.Contains($"pet {id}");
    public string Save() => "";
}
