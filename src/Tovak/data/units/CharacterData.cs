namespace Tovak;

/// <summary>The row of a playable character. Its "limit" form is the evolved one.</summary>
public sealed class CharacterData : SkillUnitData
{
    public int UnitBaseCollectDamage { get; init; }

    /// <summary>The skill that only the limit form has.</summary>
    public int LimitID { get; init; }

    /// <summary>The key of the hint that tells how the limit form is unlocked.</summary>
    public string LimitUnlockText { get; init; } = "";

    public string CharacterLimitPrefabPath { get; init; } = "";
    public string? CharacterLimitDescription { get; init; }

    public string CharacterLimitSpritePath => UnitSpritePath + "_limit";
    public Sprite? CharacterLimitSprite => TovakHelper.GetIconSprite(CharacterLimitSpritePath);
    public Template? CharacterLimitPrefab => Template.Load(CharacterLimitPrefabPath);

    public int GetLimitSkillID() => LimitID;
}
