namespace Tovak;

/// <summary>The row of a levelled bonus of the account, a character or a drone.</summary>
public sealed class SkillData : IRow
{
    public int UniqueID { get; init; }
    public SkillType SkillType { get; init; }
    public string SkillNameKey { get; init; } = "";

    /// <summary>The key of the short label of the skill's value.</summary>
    public string SkillDescriptionKey { get; init; } = "";

    /// <summary>The key of the sentence that explains the skill.</summary>
    public string SkillInfoDescriptionKey { get; init; } = "";

    public string SkillIconSpritePath { get; init; } = "";

    /// <summary>The value at level 0.</summary>
    public float SkillValue { get; init; }

    /// <summary>The format of the shown value.</summary>
    public string SkillValueString { get; init; } = "";

    /// <summary>The value added per level.</summary>
    public float SkillUpgradeValue { get; init; }

    /// <summary>The price in gems at level 0.</summary>
    public int SkillPrice { get; init; }

    /// <summary>The factor by which the price grows per level.</summary>
    public float SkillAddPrice { get; init; }

    public int MaxLevel { get; init; }

    /// <summary>Screens show the value as it is, not in hundredths.</summary>
    public bool IsNotPercentage { get; init; }

    public string SkillName => LocalizingDataManager.GetText(SkillNameKey);
    public string SkillDescription => LocalizingDataManager.GetText(SkillDescriptionKey);
    public string SkillInfoDescription => LocalizingDataManager.GetText(SkillInfoDescriptionKey);

    /// <summary>The label above the value's format, for a screen to fill in.</summary>
    public string SkillValueDescription => SkillDescription + "\n" + SkillValueString;

    public Sprite? SkillIconSprite => TovakHelper.GetIconSprite(SkillIconSpritePath);

    /// <summary>The price in gems of raising the skill from that level to the next.</summary>
    public int GetSkillPrice(int _level) => Maths.Round(MathF.Pow(SkillAddPrice, _level) * SkillPrice);
}
