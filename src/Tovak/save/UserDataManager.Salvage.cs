using Dunmere;

namespace Tovak;

// A few entries decide what becomes of all the others. When damage has taken one, it is worked out from what is left.
public sealed partial class UserDataManager
{
    /// <summary>The character of the stored run.</summary>
    public int RunCharacterID => GetSaveInt(nameof(GameManager), "playerObject.UniqueID", Math.Max(CurrentCharacterID, UnitIds.Tovak));

    /// <summary>A run that has ended stores nothing, so one that has a record was going on.</summary>
    private static bool ReadIsContinue() =>
        PlayerPrefs.Find("IsContinue", TypeCode.Boolean)?.Bool ?? PlayerPrefs.GetBool(nameof(GameManager));

    /// <summary>Only what the player owns has a record.</summary>
    private static IEnumerable<int> RecordedUnits(Func<int, bool> _isOfKind) =>
        DataTable.Unit.Rows.Select(row => row.UniqueID).Where(id => _isOfKind(id) && PlayerCharacterData.IsStored(id));

    private void SalvageAccount()
    {
        // Every full save writes this flag. Without it, Start would take the gems, the skills and the run for a new tutorial.
        var isFlagLost = !account.HasKey("IsTutorial") && (IsContinue || account.HasKey("userJewel"));
        IsTutorial |= isFlagLost;

        // And without this one it would buy the run out, as if it were from before the rework.
        if (isFlagLost || account.IsDamaged)
        {
            IsUpdateReawrd = true;
        }

        var characterID = RunCharacterID;
        if (IsContinue && DataTable.Unit.GetCharaterData(characterID) != null && (CurrentCharacterID == 0 || !IsHasCharacter(characterID)))
        {
            AddCharacter(CurrentCharacterID = characterID);
        }
    }
}
