namespace Tovak;

/// <summary>The pet book: how many of each kind have hatched, and how strong the kind is before any upgrade.</summary>
public sealed class PetBookUI : CreatureBookUI
{
    private static readonly int[] petUniqueIDArray = [.. Enumerable.Range(11001, 9), UnitIds.TotemDragon];

    /// <summary>The mark of the character's skill that strengthens pets.</summary>
    public required Image druidImage;

    protected override int[] UniqueIDs => petUniqueIDArray;

    protected override void DrawEntry(BookSlot _slot, int _uniqueID)
    {
        _slot.SetIcon(DataTable.Unit.GetPetData(_uniqueID)!.PetIconSprite);
        _slot.SetDescription($"{LocalizingDataManager.GetText("Get")} : {User.GetPetHatchCount(_uniqueID)}");
        _slot.SetLock(!User.IsPetHatch(_uniqueID));
    }

    protected override void DrawPage(int _uniqueID)
    {
        var (row, isKnown) = (DataTable.Unit.GetPetData(_uniqueID)!, User.IsPetHatch(_uniqueID));
        var type = isKnown ? GetRangeText(row.UnitAttackRange, _short: 0.1f, _middle: 0.3f) : BookPage.Unknown;
        page.Draw(row.UnitSprite, isKnown, User.GetPetHP(row, _level: 0), User.GetPetATK(row, _level: 0), type);
        druidImage.Color = User.GetCharacter()?.IsHasSkill(SkillIds.PetPower) == true ? MyValue.ColorWhite : MyValue.SlotGrayColor;
    }
}
