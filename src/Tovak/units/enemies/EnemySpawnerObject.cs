namespace Tovak;

/// <summary>A nest that the night's enemies come out of. Destroyed, it pays gems and comes back somewhere else.</summary>
public sealed class EnemySpawnerObject : UnitObject
{
    public required SceneObject spawnPos;
    public int dropGemCount = 100;

    /// <summary>The levels that the nest starts with, before the days add theirs.</summary>
    public int startIndex;

    private int spawnerIndex;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        UnitCollider?.SetEnable(true);
        UnitAnim?.Clear();
        this.GrowTo(UserDataManager.Instance.Days + startIndex);
    }

    public Vector3 GetSpawnPos() => spawnPos.Position;

    public void SetSpawnerIndex(int _index) => spawnerIndex = _index;

    public override string Save()
    {
        base.Save();
        Save("spawnerIndex", spawnerIndex);
        SaveScale();
        return "";
    }

    public override bool Load()
    {
        if (base.Load())
        {
            spawnerIndex = Load("spawnerIndex", spawnerIndex);
            LoadScale();
        }

        return true;
    }

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);

        // In place of a creature's fade, which would end by destroying the object.
        UnitAnim?.DieAnim(() =>
        {
            unitDieEvent?.Invoke();
            Object.SetActive(false);
            GameManager.Current.InitSpawner(spawnerIndex);
        });
        TovakHelper.DropItem(ItemIds.Gem, Position, false, dropGemCount);
    }
}
