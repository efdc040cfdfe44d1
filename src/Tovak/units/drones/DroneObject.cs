namespace Tovak;

/// <summary>A flying follower that changes the player's stats while it is out. It is no unit, and nothing can hit it.</summary>
public abstract class DroneObject : Component
{
    /// <summary>A lent drone is as good as an owned one of this level.</summary>
    private const int LentLevel = 2;

    public required MyDefaultAnim followAnim;
    public required SceneObject frontBody;
    public required SceneObject backBody;

    /// <summary>The account's record of the drone; a lent one has none.</summary>
    protected PlayerDroneData? playerDroneData;

    private int uniqueID;
    private Vector2 startScale;

    /// <summary>The bonus that the player has from it now.</summary>
    private float oldSkillValue;

    protected static PlayerObject Player => PlayerObject.Current;

    /// <summary>What it adds to its stat.</summary>
    protected abstract float Bonus { get; }

    /// <summary>The skill's value where each level adds more than the one before.</summary>
    protected int SummedValue => UserDataManager.Instance.GetDroneSkillValue(playerDroneData, SkillID, SkillLevel);

    /// <summary>The skill's value where every level adds the same.</summary>
    protected float LinearValue => PlayerCharacterData.ValueAt(SkillID, SkillLevel);

    private int SkillID => SkillFigures.SkillOf(uniqueID).UniqueID;

    private int SkillLevel => playerDroneData?.GetCharacterSkill(SkillID) ?? LentLevel;

    /// <summary>Follows the player and gives him the bonus of its level, in place of any that it gave before.</summary>
    public virtual void Init(int _uniqueID)
    {
        Uninit();
        uniqueID = _uniqueID;
        playerDroneData = UserDataManager.Instance.GetDrone(_uniqueID);
        followAnim.SetTarget(Player.Object);
        Give(oldSkillValue = Bonus);
    }

    /// <summary>Takes back exactly what <see cref="Init"/> gave.</summary>
    public virtual void Uninit()
    {
        Give(-oldSkillValue);
        oldSkillValue = 0;
    }

    public void Reset() => Init(uniqueID);

    /// <summary>Adds to the player's stat; a negative amount takes from it.</summary>
    protected abstract void Give(float _amount);

    protected override void OnCreate() => startScale = Object.LocalScale;

    /// <summary>It faces the way that it flies.</summary>
    protected override void OnUpdate()
    {
        var isRising = followAnim.CurrentDirY >= 0;
        frontBody.SetActive(!isRising);
        backBody.SetActive(isRising);
        Object.LocalScale = followAnim.CurrentDirX >= 0 ? startScale with { X = -startScale.X } : startScale;
    }
}
