namespace Tovak;

/// <summary>A carcass: a second thing to gather where an animal fell. It keeps its own keys, and the run lists it.</summary>
public sealed class AnimalPickingObject : PickingObject
{
    /// <summary>1 when the animal died facing away.</summary>
    public int AnimalDieDir { get; set; }

    /// <summary>Lays down the carcass of that row; null when the id is no carcass's.</summary>
    public static AnimalPickingObject? Create(int _uniqueID, Vector3 _pos)
    {
        var isCarcass = _uniqueID + UnitIds.CarcassOffset is >= UnitIds.Deer and <= UnitIds.Boar;
        var carcass = isCarcass ? DataTable.Unit[_uniqueID].UnitPrefab?.Spawn(_pos).Require<AnimalPickingObject>() : null;
        carcass?.Init(_uniqueID);
        return carcass;
    }

    /// <summary>Unless it is gathered first, it is gone for good after that long.</summary>
    public void ExpireIn(float _seconds) => StartRoutine(ExpireProc(_seconds));

    public override void Die(UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        UnitHPManager.HideHP(this, false);
        Perish();
        FadeAway(() => Object.Destroy());
        GameManager.Instance?.RemoveAnimalPicking(this);
        ReportCollected();
        DropItem();
    }

    public override string Save()
    {
        BaseSave();
        SaveScale();
        Save("animalDieDir", AnimalDieDir);
        return "";
    }

    public override bool Load()
    {
        if (BaseLoad())
        {
            LoadScale();
            AnimalDieDir = Load("animalDieDir", AnimalDieDir);
        }

        return true;
    }

    private IEnumerator<Wait> ExpireProc(float _seconds)
    {
        yield return _seconds;
        GameManager.Instance?.RemoveAnimalPicking(this);
        Object.Destroy();
    }
}
