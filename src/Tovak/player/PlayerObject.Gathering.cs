namespace Tovak;

// Gathering mode: the attack part works the gathering sensor's targets, and the AI walks to them with the fitting tool.
public sealed partial class PlayerObject
{
    /// <summary>The base range that a player fights with once he has gathered.</summary>
    private const float RangeAfterGathering = 0.1f;

    /// <summary>The sensor of gathering mode.</summary>
    public required UnitListener PickingListenr;

    /// <summary>The fighting sensor.</summary>
    public UnitListener? UnitEnemyListener { get; private set; }

    public bool IsPicking { get; private set; }

    /// <summary>Switches gathering mode on or off.</summary>
    public void PlayAI(bool _isPlay)
    {
        if (_isPlay == IsPicking)
        {
            return;
        }

        IsPicking = _isPlay;
        UnitListener = _isPlay ? PickingListenr : UnitEnemyListener;
        unitAttackRange = _isPlay ? UnitData.UnitAttackRange : RangeAfterGathering;
        if (_isPlay)
        {
            UnitAI?.Play();
        }
        else
        {
            UnitAI?.Stop();
            playerEquip.PutToolAway();
            Move(Vector2.Zero);
        }

        foreach (var pet in petDic.Values)
        {
            (pet as PickingPetObject)?.PlayAI(_isPlay);
        }
    }

    /// <summary>Takes the tool for a target's unit id in hand.</summary>
    public void EquipPicking(int _uniqueID) => playerEquip.EquipWeapon(_uniqueID);
}
