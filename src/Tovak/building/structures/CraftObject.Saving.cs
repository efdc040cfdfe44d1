namespace Tovak;

// A structure's record, after the keys that every unit has.
public partial class CraftObject
{
    private const float HalfTurn = 180;

    /// <summary>Its stored health goes with its stored maximum, and both are then brought up to date.</summary>
    protected override int MostLoadedHP => int.MaxValue;

    public override string Save()
    {
        base.Save();
        Save("IsLife", IsLife);
        Save("grade", grade);
        Save("TileIndex", TileIndex);
        Save("linkList", Json.Write(new Serialization<int>(linkList)));
        Save("IsFlip", IsFlip);
        Save("IsRotate", IsRotate);
        Save("IsPlayerBuild", IsPlayerBuild);
        Save("isBatchedCraft", IsBatchedCraft);
        Save("Angle", IsTurned ? HalfTurn : 0);
        Save("unitAnim.CurrentAnimKey", unitAnim.CurrentAnimKey);
        Save("oldMaxHP", oldMaxHP);
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        grade = Load("grade", grade);
        TileIndex = Load("TileIndex", TileIndex);
        linkList = UserDataManager.Instance.GetSaveRecord<Serialization<int>>(SaveID, "linkList")?.ToList() ?? linkList;
        IsFlip = Load("IsFlip", IsFlip);
        IsRotate = Load("IsRotate", IsRotate);
        IsPlayerBuild = Load("IsPlayerBuild", IsPlayerBuild);
        IsBatchedCraft = Load("isBatchedCraft", false);
        RotateBuild(Load("Angle", 0f) == HalfTurn);
        oldMaxHP = Load("oldMaxHP", 0);
        IsLife = Load("IsLife", false);
        SetState(Math.Max(0, Load("unitAnim.CurrentAnimKey", 0)));

        // Only now that everything is read, since these may save. The tutorial's camp lies in ruins without having died.
        if (!IsLife || unitHP <= 0)
        {
            SetBreak(true);
        }

        UpdateMaxHP();
        unitHP = Math.Min(unitHP, unitMaxHP);
        ShowIcon();
        return true;
    }
}
