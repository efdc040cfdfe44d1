namespace Tovak;

/// <summary>The row of a creature or of a thing that can be gathered.</summary>
public class UnitData : IRow
{
    public int UniqueID { get; init; }
    public string UnitNameKey { get; init; } = "";
    public string UnitDescriptionKey { get; init; } = "";
    public string UnitSpecialtyKey { get; init; } = "";
    public float UnitBaseHP { get; init; }

    /// <summary>The step of health per level.</summary>
    public float UnitUpgradeHP { get; init; }

    public float UnitAttackDamage { get; init; }

    /// <summary>The step of attack damage per level.</summary>
    public float UnitUpgradeAttackDamage { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float UnitAttackSpeed { get; init; }

    public float UnitAttackRange { get; init; }

    /// <summary>The distance at which the unit notices targets.</summary>
    public float UnitTraceRange { get; init; } = 1.5f;

    public float UnitMoveSpeed { get; init; }

    /// <summary>What defeating or gathering the unit adds to the run's score.</summary>
    public int UnitScore { get; init; }

    public string UnitSpritePath { get; init; } = "";
    public string UnitPrefabPath { get; init; } = "";

    public string UnitName => LocalizingDataManager.GetText(UnitNameKey);
    public string UnitDescription => LocalizingDataManager.GetText(UnitDescriptionKey);
    public string UnitSpecialty => LocalizingDataManager.GetText(UnitSpecialtyKey);
    public Sprite? UnitSprite => TovakHelper.GetIconSprite(UnitSpritePath);
    public Template? UnitPrefab => Template.Load(UnitPrefabPath);
}
