namespace Tovak;

/// <summary>The row of a companion: a pet, a drone or one of the two repairers.</summary>
public sealed class PetData : SkillUnitData
{
    /// <summary>The number of levels whose health and attack are summed into the pet's base values.</summary>
    public int StartIndex { get; init; }

    public bool IsUnfighting { get; init; }

    /// <summary>The companion does not count toward the player's number of pets.</summary>
    public bool IsCash { get; init; }

    public string PetIconSpritePath { get; init; } = "";

    public Sprite? PetIconSprite => TovakHelper.GetIconSprite(PetIconSpritePath);
}
